/*
 * Builds the arena of the snowball mode: what can be touched and what is merely seen. Build places
 * everything under one object at the arena's centre, so all positions here are relative to it,
 * with the top of the ice at height 0. Colliders for the ice, sea bed, water and islets are plain
 * cylinders and boxes, while the scenery is made of separate shapes. Both sides take their places
 * from Radius, SeaLevel and the Islets table, so a change there moves the visible and the solid
 * parts together.
 */
namespace Rumpus.Content;

/// <summary>A round ice floe in the sea, with wooded islets about it. It has no walls: whoever leaves it gets wet.</summary>
internal static class Floe
{
    /// <summary>
    /// One metre wider than the radius used for wandering. DryerRig, the cameras and the snowfall
    /// are measured from it too.
    /// </summary>
    public const float Radius = SnowBallControl.WanderRadius + 1;

    public static readonly Vector3 Centre = SnowBallControl.ArenaCentre;

    private const float SeaLevel = -0.9f;

    // Deep enough for a rider on the largest ball to come down to the surface.
    private const float SeaDepth = 12;
    private const float SeaWidth = 400;

    /// <summary>By how much the ragged edge stands out from the radius, on average.</summary>
    private const float Ledge = 0.7f;

    // Darker than snow, so that the balls stand out on it.
    private static readonly Color Surface = Color.Hex(0xB4DCF4);
    private static readonly Color Glaze = Color.Hex(0x9CCFF1);
    private static readonly Color Frost = Color.Hex(0xCBE8F9);

    /// <summary>Heading from the centre, and radius. None lies in front of the camera, or within reach of a ball on the floe.</summary>
    private static readonly (float Degrees, float Radius)[] Islets =
        [(-104, 3.5f), (-66, 5), (-31, 4), (4, 6), (38, 4), (72, 5), (108, 3.5f)];

    public static SceneObject Build()
    {
        var floe = new SceneObject("Floe") { LocalPosition = Centre };
        // Centred 6 below the surface and 12 high, so its top is at height 0 and its foot meets
        // the sea bed at -12.
        floe.AddChild("Ice", Vector3.Down * SeaDepth / 2).Add(new CylinderCollider { Radius = Radius + Ledge, Height = SeaDepth });
        floe.AddFloorCollider(Vector3.Down * SeaDepth, new Vector2(SeaWidth));
        AddWater(floe);
        Array.ForEach(Islets, islet => AddWall(floe, islet));

        // Points within the radius are left out, so no water is drawn under the ice. The test runs
        // before the shape is lowered to sea level.
        floe.AddScenery(
            "Sea", () => Grounds.Sea(Radius + 1.5f).Where(point => point.Length() > Radius).At(0, SeaLevel, 0), SceneryObjects.Sea);
        floe.AddScenery("FloeIce", () => Ice() + Markings(), SceneryObjects.Ground with { Mottle = 0.45f });
        floe.AddScenery("FloeShores", () => Shape.Many(Islets.Length, Islet) + Drifts() + Bergs());
        floe.AddScenery("FloeDriftIce", DriftIce, SceneryObjects.Backdrop).Add(new Bobbing());
        var snowfall = floe.AddEffect(WeatherEffects.Snowfall(2.4f * Radius, 60));
        (snowfall.PlayOnEnable, snowfall.StartSize) = (true, 1.4f);
        return floe;
    }

    /// <summary>
    /// Heading 0 is +Z and 90 is +X.
    /// </summary>
    private static Vector3 Toward(float degrees, float distance) => Quaternion.Euler(0, degrees, 0) * Vector3.Forward * distance;

    /// <summary>
    /// Adding the islet's own radius keeps its near shore 6 from the floe's radius whatever its
    /// size: an islet of radius 4 is centred at Radius + 10.
    /// </summary>
    private static Vector3 SpotOf((float Degrees, float Radius) islet) => Toward(islet.Degrees, Radius + 6 + islet.Radius);

    // The object lies far below, so that what is nearest to it of any animal is its lowest point.
    private static void AddWater(SceneObject floe)
    {
        const float Depth = 500;
        var water = floe.AddChild("Water", Vector3.Down * Depth);
        // Lifts the box back up by the depth of its object: 500 - 0.9 - 6 leaves its middle at
        // -6.9 in the floe's frame. It therefore reaches from -12.9, a little under the sea bed,
        // up to the sea's surface at -0.9.
        water.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = Vector3.Up * (Depth + SeaLevel - SeaDepth / 2),
            Size = new Vector3(SeaWidth, SeaDepth, SeaWidth),
        });
        water.Add<SnowWater>();
    }

    private static void AddWall(SceneObject floe, (float Degrees, float Radius) islet)
    {
        const float Height = 14;
        // Uses the same spot as the visible islet, raised by half its height so that the trigger
        // stands on height 0.
        var wall = floe.AddChild("SnowAiwall", SpotOf(islet) + Vector3.Up * Height / 2);
        wall.Layer = Layers.Aiwall;
        wall.Add(new CylinderCollider { IsTrigger = true, Radius = islet.Radius + 0.5f, Height = Height });
        // The return point is on the islet's heading but 6 inside the floe's radius. It belongs to
        // the floe, not to the wall, so its position is measured from the centre.
        wall.Add(new SnowAiwall { m_Transform = floe.AddChild("Return", Toward(islet.Degrees, Radius - 6)) });
    }

    // The white rim is the warning of the edge.
    private static Shape Ice() =>
        Grounds.Floe(Radius, seed: 2)
            .PaintedWhere(point => point.Flat.Length() < Radius - 1.9f + 0.7f * Noise.At(point.Flat.Normalized * 7), Surface);

    private static Shape Markings()
    {
        var scatter = new Scatter(5);
        // One patch in three is frost with a smaller snow patch on it, the others are glaze with
        // glints. The sizes step through four values: patch 3 gets frost of 1.6 + 3 * 0.35 = 2.65
        // under snow of 1.5.
        var patches = scatter.InRing(default, 10, Radius - 5.5f, 22, apart: 5.2f).Select((spot, i) => (i % 3 == 0
            ? Grounds.Patch(1.6f + i % 4 * 0.35f, Frost, i) + Grounds.Patch(0.9f + i % 4 * 0.2f, Palette.Snow, i, 2)
            : Grounds.Patch(1.5f + i % 4 * 0.35f, Glaze, i) + Glints()).Scaled(1.2f, 1, 0.9f).At(spot));
        // Eleven cracks start 2.4 inside the radius and run toward the centre. The extra 0, 9 or
        // 18 degrees breaks up the even spacing: crack 1 lies at 32.7 + 9 = 41.7 degrees.
        var cracks = Shape.Many(11, i => Crack(i).At(0, 0, Radius - 2.4f).Turned(0, 360f * i / 11 + 9 * (i % 3), 0));

        // A curling target, with the dryer's socket for its button.
        var target = Shape.Ring(5.6f, 7.2f, 48).Painted(Color.Hex(0x6FAEEC)) + Shape.Ring(4.3f, 5.6f, 48).Painted(Palette.Snow)
            + Shape.Ring(2.9f, 4.3f, 48).Painted(Color.Hex(0xF59AA6)) + Shape.Ring(2.3f, 2.9f, 48).Painted(Palette.Snow)
            + Shape.Disc(2.3f, 32).Painted(Palette.Steel);
        return Shape.Merge(patches) + cracks + target.At(0, Grounds.Layer, 0);

        static Shape Glints() =>
            Shape.Many(2, i => Shape.Quad(0.16f, 1.3f - 0.6f * i).Turned(0, 40, 0).At(0.55f * i - 0.3f, 2 * Grounds.Layer, 0))
            .Painted(Frost.Lighten(0.5f));
    }

    /// <summary>
    /// Four strips from bend to bend, thinning from 0.2 to 0.08. Each begins where the last one
    /// ended, and the extra 0.05 of length covers the gap at the corner.
    /// </summary>
    private static Shape Crack(int seed) => Shape.Many(4, i =>
    {
        var (from, to) = (Bend(seed, i), Bend(seed, i + 1));
        return Shape.Quad(0.2f - 0.04f * i, Vector3.Distance(from, to) + 0.05f).Turned(Quaternion.LookRotation(to - from))
            .At((from + to) / 2);
    }).Painted(Color.Hex(0x7DB6E6));

    /// <summary>
    /// Even bends go to the left and odd ones to the right, for a zigzag. The step along the crack
    /// is 0.8, 1 or 1.2 by seed, so crack 4 has steps of 1 and ends 4 from its start. The height of
    /// three layers keeps it above the glints, which lie at two.
    /// </summary>
    private static Vector3 Bend(int seed, int i) =>
        new((i % 2 * 2 - 1) * (0.3f + 0.25f * Noise.At(new Vector3(i, seed, 0.5f))), 3 * Grounds.Layer, -i * (0.8f + seed % 3 * 0.2f));

    /// <summary>
    /// Low mounds of snow follow the rim, and sixteen flags mark it at every 22.5 degrees,
    /// alternately red and orange.
    /// </summary>
    private static Shape Drifts()
    {
        var scatter = new Scatter(8);
        var spots = scatter.InRing(default, Radius - 0.9f, Radius - 0.2f, 46, apart: 2);
        return scatter.Plant(spots, [Landforms.Hill(0.8f, 0.3f, Palette.Snow, 10)], 0.4f)
            + Shape.Many(16, i => Fairground.Flag(i % 2 == 0 ? Palette.Red : Palette.Orange, 1.9f).At(Toward(22.5f * i + 11, Radius)));
    }

    /// <summary>
    /// Takes an index into Islets, which also varies the seed so that the islets differ. A radius
    /// of 3.5 asks for 5 plants and one of 6 for 10, and each fourth spot gets a rock instead of a
    /// fir.
    /// </summary>
    private static Shape Islet(int number)
    {
        var (islet, scatter) = (Islets[number], new Scatter(20 + number));
        var spots = scatter.InRing(default, 0, islet.Radius - 0.6f, (int)(islet.Radius * 1.7f), apart: 2.1f);
        var land = Grounds.Floe(islet.Radius, 1.6f, number)
            + scatter.Plant(spots.Where((_, i) => i % 4 != 3), [Trees.Fir(isSnowy: true)], 0.3f)
            + scatter.Plant(spots.Where((_, i) => i % 4 == 3), [Landforms.Rock(0.9f, Palette.Steel, number, Palette.Snow)]);
        return land.At(SpotOf(islet) + Vector3.Down * 0.2f);
    }

    private static Shape Bergs()
    {
        var scatter = new Scatter(4);
        // The ring goes all the way round, so the bergs beyond -25 on the Z axis are dropped
        // afterwards. The rest stand 0.3 below sea level, which hides their feet.
        var spots = scatter.InRing(Vector3.Up * (SeaLevel - 0.3f), 56, 110, 34, apart: 15).Where(spot => spot.Z > -25);
        return scatter.Plant(
            spots, [Landforms.Mountain(8, 9, Palette.Ice, Palette.Snow), Landforms.Mountain(7, 5, Palette.Ice, Palette.Snow, 3)], 0.4f);
    }

    private static Shape DriftIce()
    {
        var scatter = new Scatter(11);
        // Floes that would touch an islet are dropped: each must be more than 3 beyond the islet's
        // radius from its centre.
        var spots = scatter.InRing(Vector3.Up * (SeaLevel + 0.3f), Radius + 5.5f, Radius + 24, 60, apart: 4.5f)
            .Where(spot => Array.TrueForAll(Islets, islet => Vector3.Distance(spot, SpotOf(islet)) > islet.Radius + 3));
        return scatter.Plant(spots, [Grounds.Floe(0.6f, 0.6f, 1), Grounds.Floe(1, 0.7f, 2).Scaled(1.2f, 1, 0.8f)], 0.4f);
    }

    /// <summary>
    /// Sways the whole field of drift ice as one piece, up and down in about 5.7 s and sideways in
    /// twice that. It overwrites the local position, so the height of the ice must be in the shape
    /// itself.
    /// </summary>
    private sealed class Bobbing : Component
    {
        protected override void OnPresent()
        {
            var swell = (float)Clock.Time * 1.1f;
            Object.LocalPosition = new Vector3(0.25f * MathF.Cos(swell / 2), 0.09f * MathF.Sin(swell), 0);
        }
    }
}
