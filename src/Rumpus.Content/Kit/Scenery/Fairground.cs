/*
 * Builds fairground props from painted shapes that stand on the ground at height 0, apart from
 * `Bunting`, which hangs between any two given points. `BuntingOnPoles` hands `Pole` and `Bunting`
 * to `Fences.Run`, which lays them along the corners. `BigTop` models one wedge of cloth and
 * repeats it around, then adds a door and a `Flag`. Bunting and balloons take their colours from
 * `Palette.Party` in turn, starting over when it runs out.
 */
namespace Rumpus.Content;

/// <summary>Tents, flags and balloons. Doors face -z, toward the camera.</summary>
public static class Fairground
{
    /// <summary>A sagging string of pennants between two points in the air.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float sag = 0.7f)
    {
        const float FlagSpacing = 0.7f;
        // Rounds down, so flags are not crowded: a distance of 5 gives 7. Short strings still get
        // two.
        var count = Math.Max(2, (int)(Vector3.Distance(from, to) / FlagSpacing));
        // A level direction at right angles to the string. The points must not lie straight above
        // one another, since the cross product is then zero and gives no direction.
        var across = Vector3.Cross(to - from, Vector3.Up).Normalized;
        var cord = Shape.Tube([.. Enumerable.Range(0, 9).Select(i => Hanging(i / 8f))], 0.025f, 3, 1).Painted(Palette.Cream);
        return cord + Shape.Many(count, i =>
        {
            // The sine swings each tip up to 0.14 to either side, so the flags do not hang in one
            // flat sheet.
            var tip = Hanging((i + 0.5f) / count) + Vector3.Down * 0.62f + across * 0.14f * MathF.Sin(i * 2.1f);
            // `u` covers only the middle 0.8 of the flag's share of the cord, which leaves gaps
            // between flags. At `v` = 1 all points meet at the tip, which turns the patch into a
            // triangle.
            return Shape.Surface(1, 1, (u, v) => Vector3.Lerp(Hanging((i + 0.1f + u * 0.8f) / count), tip, v))
                .TwoSided().Painted(Palette.Party[i % Palette.Party.Count]);
        });

        // A parabola that is 0 at both ends and equals `sag` in the middle. With a sag of 0.7, a
        // quarter of the way along hangs 0.525 below the straight line.
        Vector3 Hanging(float share) => Vector3.Lerp(from, to, share) + Vector3.Down * sag * 4 * share * (1 - share);
    }

    /// <summary>Striped poles through a list of corners, with bunting from each to the next.</summary>
    public static Shape BuntingOnPoles(IReadOnlyList<Vector3> corners, float height = 4, float spacing = 7) => Fences.Run(
        corners,
        spacing,
        _ => Pole(height),
        (length, _) => Bunting(new(0, height - 0.2f, -length / 2), new(0, height - 0.2f, length / 2)));

    public static Shape Pole(float height) => Shape.Lathe([new(0.11f, 0), new(0.09f, height)], 6).Painted(Palette.White)
        .Striped(Vector3.Up, 0.6f, Palette.Red) + Shape.Sphere(0.2f, 8).At(0, height + 0.1f, 0).Painted(Palette.Gold);

    /// <summary>A pennant on a thin staff.</summary>
    public static Shape Flag(Color color, float height = 3) =>
        Shape.Capsule(default, new(0, height, 0), 0.05f, sides: 5).Painted(Palette.DarkWood)
        + Shape.Surface(5, 1, (u, v) => new Vector3(u * 1.1f, height - 0.35f + (v - 0.5f) * 0.6f * (1 - u), 0.1f * MathF.Sin(u * 7)))
            .TwoSided().Painted(color);

    /// <summary>A round striped tent, five metres wide.</summary>
    public static Shape BigTop(Color color)
    {
        const int Panels = 12;
        var panel = Shape.Ring(0, 1, 2, 360f / Panels);
        // One wedge: the wall, the roof, a ceiling turned to face down that closes the gap between
        // wall and eaves, and a rounded flap at the roof's edge.
        var cloth = Sweep([new(2.3f, 0), new(2.2f, 2.1f)]) + Sweep(Curves.Rounded([new(2.6f, 2), new(1.2f, 2.9f), new(0, 4.3f)], 2))
            + panel.Warped(point => point * 2.6f).InsideOut().At(0, 2, 0)
            + Shape.Ellipsoid(0.66f, 0.36f, 0.07f, 7).At(0, 1.98f, 2.53f);
        // Turned to face -z and set at 2.33, just outside the wall's foot at 2.3, with a slight
        // tilt because the wall narrows upward.
        var door = Shape.Polygon([new(-0.8f, 0), new(0.8f, 0), new(0.45f, 1.1f), new(0, 1.75f), new(-0.45f, 1.1f)])
            .Turned(-2, 180, 0).At(0, 0, -2.33f).Painted(Palette.Ink.Lighten(0.1f));
        // `Panels` must stay even, or two panels of the same colour would meet where the circle
        // closes. The flag's foot sits 0.2 below the peak at 4.3, so the staff grows out of the
        // cloth.
        return Shape.Many(Panels, i => cloth.Painted(i % 2 == 0 ? color : Palette.Cream).Turned(0, 360f * i / Panels, 0))
            + door + Flag(Palette.Gold, 1.1f).At(0, 4.1f, 0);

        static Shape Sweep(IReadOnlyList<Vector2> profile) => Shape.Surface(2, profile.Count - 1, (u, v) =>
        {
            // `v` steps evenly from 0 to 1, so this recovers the index of a profile point.
            // Rounding keeps a small floating-point error from picking the point before.
            var point = profile[(int)MathF.Round(v * (profile.Count - 1))];
            // With 12 panels `u` turns the point from -15 to 15 degrees about the z axis, so
            // neighbouring wedges meet edge to edge.
            return Quaternion.Euler(0, (u - 0.5f) * 360 / Panels, 0) * new Vector3(0, point.Y, point.X);
        });
    }

    /// <summary>A ridge tent, three metres wide.</summary>
    public static Shape Tent(Color color) =>
        Shape.Extrude([new(-1.7f, 0), new(1.7f, 0), new(0.75f, 1), new(0, 2.2f), new(-0.75f, 1)], 3.2f).Painted(color)
            .PaintedWhere(point => point.Y < 0.28f, Palette.Cream)
        + Shape.Polygon([new(-0.6f, 0), new(0.6f, 0), new(0, 1.6f)]).Turned(0, 180, 0).At(0, 0, -1.62f).Painted(color.Darken(0.65f))
        + Shape.Capsule(new(0, 2.2f, -1.85f), new(0, 2.2f, 1.85f), 0.07f, sides: 6).Painted(Palette.DarkWood);

    /// <summary>A bunch tied to the origin.</summary>
    public static Shape Balloons(int count = 3) => Shape.Many(count, i =>
    {
        // Spread evenly in a circle, at heights that repeat as 2.3, 2.65 and 3, which keeps
        // neighbours from sitting level.
        var knot = Quaternion.Euler(0, 360f * i / count, 0) * new Vector3(0.45f, 2.3f + i % 3 * 0.35f, 0);
        // Widens the balloon above its middle and narrows it below: by 15 percent at the height of
        // 0.5.
        var skin = Shape.Ellipsoid(0.42f, 0.5f, 0.42f).Warped(point => point + point.Flat * point.Y * 0.3f);
        // The skin reaches 0.5 below its middle but is raised only 0.48, so the string's end is
        // hidden inside it.
        return Shape.Capsule(default, knot, 0.012f, sides: 3).Painted(Palette.Cream)
            + skin.At(knot + Vector3.Up * 0.48f).Painted(Palette.Party[i % Palette.Party.Count]);
    });
}
