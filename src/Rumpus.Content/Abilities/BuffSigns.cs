/*
 * Hangs two hidden signs on the animal's feet and, at each OnPresent, switches them on or off by
 * asking the character's control for its buffs. The signs spin and swell by their own Twirl, which
 * starts over whenever one is shown.
 */
namespace Rumpus.Content;

/// <summary>Shows the buffs that have no look of their own: muddy feet for a slow, circling arrows for reversed steering.</summary>
internal sealed class BuffSigns(CharacterObj model, SceneObject slowed, SceneObject reversed) : Component
{
    /// <summary>
    /// Seven blobs at steps of 51 degrees reach 306, leaving a last gap of 54, so the ring looks
    /// evenly closed.
    /// </summary>
    private static readonly Mesh MuddyFeet = new(() => Shape.Torus(0.55f, 0.17f, 18).At(0, 0.1f, 0).Painted(ProjectileMeshes.Mud)
        + Shape.Many(7, i => Shape.Sphere(0.17f + i % 3 * 0.04f, 8).At(0, 0.16f, 0.68f).Turned(0, i * 51, 0))
            .Painted(ProjectileMeshes.WetMud));

    private static readonly Mesh Arrows = new(() =>
        (Shape.Tube([new(-0.55f, 0, 0.55f), new(-0.1f, 0, 0.78f), new(0.35f, 0, 0.7f)], 0.11f)
            + Shape.Cone(0.28f, 0.46f).Pointing(new Vector3(0.85f, 0, -0.5f)).At(0.4f, 0, 0.67f))
        .Around(2).Painted(Color.Hex(0xC84BFF)));

    public static void Add(CharacterObj model)
    {
        var feet = model.Chicken_Ragdoll_Transform;
        var slowed = feet.AddMesh("Slowed", MuddyFeet, Material.Outlined).Add(new Twirl(new Vector3(0, 40, 0))).Object;
        var reversed = feet.AddMesh("Reversed", Arrows, Material.Outlined, new Vector3(0, Skeleton.Height + 0.6f, 0))
            .Add(new Twirl(new Vector3(0, 300, 0))).Object;
        slowed.Active = reversed.Active = false;
        // The component sits on the model's object, since it must keep running while both signs
        // are hidden.
        model.Object.Add(new BuffSigns(model, slowed, reversed));
    }

    protected override void OnPresent()
    {
        // Without a control the signs stay as they were.
        if (model.CharacterControl is { } control)
        {
            slowed.Active = control.IsBuffToId(BuffId.Damp) || control.IsBuffToId(BuffId.BananaPeel);
            reversed.Active = control.IsBuffToId(BuffId.Reverse);
        }
    }
}
