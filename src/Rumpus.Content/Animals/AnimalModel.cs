namespace Rumpus.Content;

/// <summary>One copy of an animal's skeleton as scene objects, each named after its bone, with or without the meshes.</summary>
public sealed class AnimalModel
{
    private readonly SceneObject[] _bones = new SceneObject[Skeleton.All.Count];

    private AnimalModel(Animal animal, string name)
    {
        Animal = animal;
        Object = new SceneObject(name);
        foreach (var (bone, parent, pivot, _, _) in Skeleton.All)
        {
            _bones[(int)bone] = parent is { } above
                ? this[above].AddChild(bone.ToString(), pivot - Skeleton.Of(above).Pivot)
                : Object.AddChild("root", pivot);
        }
    }

    public Animal Animal { get; }

    /// <summary>Stands between the feet; its one child is "root".</summary>
    public SceneObject Object { get; }

    /// <summary>Tints, dresses or hides all the meshes; null for bare bones.</summary>
    public RendererGroup? Skin { get; private set; }

    /// <summary>Where a hat sits, in the space of the head bone.</summary>
    public Vector3 HeadTop => new(0, 0.8f, 0);

    public SceneObject this[Bone bone] => _bones[(int)bone];

    public static AnimalModel Bones(Animal animal, string name) => new(animal, name);

    public static AnimalModel Dressed(Animal animal, string name)
    {
        var model = new AnimalModel(animal, name);
        model[Bone.Body].Add(new MeshRenderer(Mesh.Shared("animal", () => Shape.Sphere(0.5f)), Material.Outlined));
        model.Skin = model.Object.Add<RendererGroup>().Adopt(model.Object);
        return model;
    }
}
