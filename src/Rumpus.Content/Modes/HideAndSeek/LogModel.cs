/*
 * Builds a log that rolls about its X axis, with arrows that show its path. The root carries the
 * trigger and the RollingWood that is given the speeds. The trunk is a child, so that an animation
 * can drop it from above, while arrows and dust hang from a second child that is kept from
 * rolling.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>A rolling log, with arrows on the ground ahead of it that show its lane.</summary>
internal static class LogModel
{
    public const float Radius = 0.85f;

    private const float Length = 5.2f;
    private const float Speed = 10;
    private const float DropHeight = 9;

    private static readonly Mesh Trunk = new(() =>
    {
        var ridges = Shape.Many(7, i => Shape.Capsule(new(-1.9f + i % 3 * 0.7f, 0, 0), new(0.7f + i % 2 * 1.3f, 0, 0), 0.11f, sides: 5)
            .Painted(i % 2 == 0 ? Palette.Bark.Darken(0.22f) : Palette.Wood).At(0, Radius - 0.06f, 0).Turned(i * 360f / 7, 0, 0));
        var stub = Shape.Cone(0.3f, 0.45f, 7, 0.22f).Painted(Palette.Bark) + Shape.Disc(0.2f, 7).Painted(Palette.PaleWood).At(0, 0.46f, 0);
        // The log is lowered by its radius so that its axis runs through the origin, about which
        // it rolls.
        return Trees.Log(Length, Radius).At(0, -Radius, 0) + ridges + stub.At(1.2f, Radius - 0.15f, 0)
            + stub.At(-1.4f, Radius - 0.15f, 0).Turned(150, 0, 0);
    });

    private static readonly Mesh Lane = new(() => Shape.Many(5, i => Shape
        .Polygon([new(0, 0), new(Length / 2, 1.2f), new(Length / 2, 2), new(0, 0.8f), new(-Length / 2, 2), new(-Length / 2, 1.2f)])
        .Turned(-90, 180, 0).At(0, 0, -3.6f - 2.2f * i).Painted(Palette.Red.WithAlpha(0.6f - 0.11f * i))));

    public static SceneObject Build()
    {
        var root = new SceneObject();
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Length - 0.4f, Radius * 1.3f, Radius * 1.3f) });
        var trunk = root.AddMesh("Trunk", Trunk, Material.Outlined with { Gloss = 0 });
        var ground = root.AddChild("Ground");
        ground.AddMesh("Lane", Lane, Material.Overlay, Vector3.Down * (Radius - 0.08f));
        foreach (var side in new[] { -1, 1 })
        {
            var dust = ground.AddChild(Effect.Constant("Dust", Puff(Palette.Sand, 0, 1.1f, 0.8f).Trailing(1.2f)));
            dust.LocalPosition = new Vector3(side * Length / 3, -Radius / 2, Radius);
        }

        // The trunk falls from 9 to 0 with a bounce. Its offset is local to a root that may be
        // rolling, so world up is converted first, or the fall would swing round. The trigger on
        // the root does not fall with it. The overlay undoes the root's roll for the ground, or
        // arrows and dust would circle the log.
        root.Add<Animator>()
            .Add("drop", 0.45f, (pose, t) =>
                pose.Move(trunk, Quaternion.Conjugate(root.Rotation) * Vector3.Up * DropHeight * (1 - Ease.OutBounce.At(t))))
            .Overlay = (_, _) => ground.Rotation = Quaternion.Identity;
        // Speed over radius gives a roll without slipping: 10 / 0.85 is 11.8 radians, or about 674
        // degrees.
        return root.With(new RollingWood { speed = Speed, rotaSpeed = float.RadiansToDegrees(Speed / Radius), attackDistance = 5 });
    }
}
