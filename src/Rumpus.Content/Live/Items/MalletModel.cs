namespace Rumpus.Content;

/// <summary>The hammer gift: a toy mallet that comes down head first. The object is on the ground under it.</summary>
internal static class MalletModel
{
    // The rules grow the shadow to 0.4 of this.
    private const float ShadowRadius = 3.5f;

    private static readonly Mesh Mallet = new(() =>
        Shape.Cylinder(0.8f, 1.7f, 16, 0.1f).At(0, -0.85f, 0).Painted(Palette.Red)
        + Shape.Many(2, i => Shape.Cylinder(0.95f, 0.4f, 16, 0.12f).At(0, i * 1.6f - 1, 0)).Painted(Palette.Yellow)
        + Shape.Capsule(Vector3.Zero, new(3.2f, 0.5f, 0), 0.2f, 0.26f).Painted(Palette.Wood));

    private static readonly Mesh Shadow = new(() => Shape.Disc(ShadowRadius).Painted(Palette.Ink.WithAlpha(0.35f))
        + Shape.Ring(ShadowRadius, ShadowRadius + 0.4f).Painted(Palette.Red));

    public static SceneObject Build()
    {
        var root = new SceneObject();
        var head = root.AddMesh("Head", Mallet, Material.Outlined, Vector3.Up * Hammer.StartHeight);
        head.Layer = Layers.RestingHelmet;

        // It hangs under its target's body, which would not notice a trigger that is a part of itself.
        head.Add(new RigidBody { IsKinematic = true });
        head.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        var shadow = root.AddMesh("Shadow", Shadow, Material.Overlay, Vector3.Up * 0.08f);
        shadow.LocalScale = Vector3.Zero;
        head.Add(new HammerModel { hammer = root.Add(new Hammer { chuizi_Transform = head, yingzi_Transform = shadow }) });
        return root;
    }
}
