namespace Rumpus.Content;

/// <summary>One copy of an animal's skeleton as scene objects, each named after its bone, with or without the meshes.</summary>
public sealed class AnimalModel
{
    private static readonly Material EyeMaterial = Material.Toon with { Shading = Shading.Unlit, CastsShadow = false };

    private readonly SceneObject[] _bones = new SceneObject[Skeleton.All.Count];
    private readonly Mesh?[] _eyeMeshes = new Mesh?[Enum.GetValues<Expression>().Length];
    private readonly AnimalLook _look;
    private MeshRenderer? _eyes;

    private AnimalModel(Animal animal, string name)
    {
        _look = AnimalLook.Of(animal);
        Animal = animal;
        Object = new SceneObject(name);
        foreach (var (bone, parent, _, _, _) in Skeleton.All)
        {
            _bones[(int)bone] = parent is { } above
                ? this[above].AddChild(bone.ToString(), _look.PivotOf(bone) - _look.PivotOf(above))
                : Object.AddChild("root", _look.PivotOf(bone));
        }
    }

    public Animal Animal { get; }

    /// <summary>Stands between the feet; its one child is "root".</summary>
    public SceneObject Object { get; }

    /// <summary>Tints, dresses or hides all the meshes; null for bare bones.</summary>
    public RendererGroup? Skin { get; private set; }

    /// <summary>Where a hat sits, in the space of the head bone.</summary>
    public Vector3 HeadTop => _look.Skull.Point(0, 90) - _look.PivotOf(Bone.Head);

    public Expression Expression
    {
        get;
        set
        {
            if (field != value && _eyes is not null)
            {
                _eyes.Mesh = _eyeMeshes[(int)value] ??= _look.MeshOf(Bone.Eyes, value)!;
            }

            field = value;
        }
    }

    public SceneObject this[Bone bone] => _bones[(int)bone];

    public static AnimalModel Bones(Animal animal, string name) => new(animal, name);

    public static AnimalModel Dressed(Animal animal, string name)
    {
        var model = new AnimalModel(animal, name);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            if (model._look.MeshOf(bone) is { } mesh)
            {
                model[bone].Add(new MeshRenderer(mesh, bone == Bone.Eyes ? EyeMaterial : Material.Outlined));
            }
        }

        model._eyes = model[Bone.Eyes].Require<MeshRenderer>();
        model.Skin = model.Object.Add<RendererGroup>().Adopt(model.Object);
        return model;
    }

    /// <summary>The whole animal at rest, for a <see cref="Snapshot"/> or a statue.</summary>
    public static Shape ShapeOf(Animal animal, Expression expression = Expression.Open) =>
        AnimalLook.Of(animal).ShapeOf(Enum.GetValues<Bone>(), expression);
}
