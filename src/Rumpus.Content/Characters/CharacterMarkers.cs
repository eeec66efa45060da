using UtilsComponents;

namespace Rumpus.Content;

/// <summary>The ring under one's own animal, and the signs that tell whether it is hidden from the hunter.</summary>
internal static class CharacterMarkers
{
    private static readonly Material Flat = Material.Toon with { Shading = Shading.Unlit, CastsShadow = false };

    // The arrowhead shows which way a strike will go.
    private static readonly Mesh Ring = new(() =>
        Shape.Ring(0.72f, 0.98f).Painted(Palette.White)
        + Shape.Ring(0.77f, 0.93f).Painted(Palette.Yellow).At(0, 0.01f, 0)
        + Shape.Polygon([new(-0.26f, -1.02f), new(0, -1.36f), new(0.26f, -1.02f)]).Turned(-90, 0, 0).Painted(Palette.Yellow));

    private static readonly Mesh Safe = new(() => Badge(Palette.Green)
        + Stroke(new(-0.18f, 0), new(-0.05f, -0.14f)) + Stroke(new(-0.05f, -0.14f), new(0.19f, 0.15f)));

    private static readonly Mesh Dangerous = new(() => Badge(Palette.Red)
        + Stroke(new(0, 0.2f), new(0, -0.02f)) + Stroke(new(0, -0.19f), new(0, -0.2f)));

    public static void Add(CharacterObj model)
    {
        var ring = model.Chicken_Ragdoll_Transform.AddMesh("OwnRing", Ring, Flat, Vector3.Up * 0.06f);
        ring.Require<MeshRenderer>().Enabled = false;
        ring.Add(new OwnRing(model, ring.Require<MeshRenderer>()));
        model.safe = Sign(model, "safe", Safe);
        model.dangerous = Sign(model, "dangerous", Dangerous);
    }

    private static SceneObject Sign(CharacterObj model, string name, Mesh mesh)
    {
        // The pivot faces the camera, so the sign stays beside the head on the screen however the animal turns.
        var pivot = model.Chicken_Ragdoll_Transform.AddChild(name, Vector3.Up * Skeleton.Height);
        pivot.Add<Billboard>();

        // The same size over every animal, whatever the scale of the model that it first shows on.
        pivot.Add<FixScale>();
        pivot.AddMesh("badge", mesh, Flat, new Vector3(1.1f, 0.1f, -1));
        return pivot;
    }

    private static Shape Badge(Color color) =>
        (Shape.Disc(0.46f).Painted(Palette.Ink) + Shape.Disc(0.42f).Painted(Palette.White).At(0, 0.01f, 0)
            + Shape.Disc(0.36f).Painted(color).At(0, 0.02f, 0)).Turned(-90, 0, 0);

    private static Shape Stroke(Vector2 from, Vector2 to) =>
        Shape.Capsule(new Vector3(from, -0.03f), new Vector3(to, -0.03f), 0.06f).Painted(Palette.White);
}
