/*
 * Builds one set with land, water, trees, berries, dressed animals and a row of sample materials,
 * then pictures it from three distances and measures it. AddIsland and AddSamples only add to the
 * set's root; Run does the framing and saving. The match widgets join after the pictures, so they
 * weigh on the measurement without showing in the images.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>An island with every kind of surface on it, as heavy as a match.</summary>
internal sealed class RendererShots : IScenario
{
    /// <summary>
    /// The waterline is built around this: grass ends one unit inside it and the sand runs to one
    /// unit outside.
    /// </summary>
    private const float IslandRadius = 17;

    public void Run(Studio studio)
    {
        var set = studio.NewSet();
        AddIsland(set.Root);
        AddSamples(set.Root);
        foreach (var animal in Enum.GetValues<Animal>().Take(8))
        {
            var model = set.Root.AddChild(AnimalModel.Dressed(animal, $"{animal}").Object);
            // Eight animals are centred on x, from -7.7 for number 0 to 7.7 for number 7. Odd ones
            // stand 1.5 further along z, at -2.5 and not -4, so neighbours do not hide each other.
            model.Position = new Vector3(((int)animal - 3.5f) * 2.2f, 0, (int)animal % 2 * 1.5f - 4);
            model.Euler = new Vector3(0, 130 + (int)animal * 14, 0);
        }

        set.Run(0.5f);
        studio.Save("renderer-close", set.Frame(new Vector3(0, 1.8f, -3), 11, 5));
        studio.Save("renderer-shore", set.Frame(new Vector3(-10, 0, -9), 24, 50));
        studio.Save("renderer-match", set.Frame(Vector3.Zero, 22, 50));
        var hud = WidgetShots.AddMatchWidgets(set.Root.AddChild("Canvas").Add<Canvas>().Object);

        // The red vignette only flashes up after a hit.
        hud.Children[0].Active = false;
        // The set is stepped through its own runtime, as there is no rig here to do it.
        studio.Measure("renderer", set, set.Runtime.Step);
    }

    private static void AddIsland(SceneObject root)
    {
        // The sand slopes from radius 16 at height 0 down to 18 at -1. The sea lies at -0.5, so
        // the slope passes under the water and leaves no gap at the shore.
        var land = new Mesh(() => Shape.Disc(IslandRadius - 1, 48).Painted(Palette.Grass)
            + Shape.Lathe([new(IslandRadius + 1, -1), new(IslandRadius, -0.1f), new(IslandRadius - 1, 0)], 48).Painted(Palette.Sand));
        // The water's alpha grows with distance from the centre: 0 at radius 17, 0.5 at 19 and 1
        // at 21, which makes the shallows fade into the sand.
        var sea = new Mesh(() => (Shape.Ring(IslandRadius, IslandRadius + 4, 48) + Shape.Ring(IslandRadius + 4, 350, 48))
            .Painted(point => Palette.Water.WithAlpha(float.InverseLerp(IslandRadius, IslandRadius + 4, point.Length()))));
        var tree = new Mesh(() => Shape.Cylinder(0.2f, 2).At(0, 1, 0).Painted(Palette.Bark)
            + (Shape.Sphere(1.1f).At(0, 2.7f, 0) + Shape.Sphere(0.75f).At(0.8f, 2.1f, 0).Around(3)).Painted(Palette.Pine, Palette.Lime));
        var berry = new Mesh(() => Shape.Sphere(0.2f, 8).Painted(Palette.Red));
        root.AddMesh("Land", land, Material.Toon with { Mottle = 1 });
        root.AddMesh("Sea", sea, Material.Toon with { Shading = Shading.Water }, Vector3.Down * 0.5f);
        for (var i = 0; i < 42; i++)
        {
            // Trees stand every five degrees from -100 to 105, at distances of 10, 12 and 14 in
            // turn. Tree 4 is at -80 degrees and 10 + 1 * 2 = 12 units.
            var spot = Quaternion.Euler(0, i * 5 - 100, 0) * Vector3.Forward * (10 + i % 3 * 2);
            root.AddMesh("Tree", tree, Material.Toon with { Sway = 0.03f }, spot);
        }

        for (var i = 0; i < 180; i++)
        {
            // Six rows of thirty, added one by one with a shared mesh to load the renderer. Berry
            // 65 is in column 5, row 2, so x = 5 * 0.6 - 9 = -6 and z = 4 + 2 * 0.6 = 5.2.
            root.AddMesh("Berry", berry, Material.Outlined, new Vector3(i % 30 * 0.6f - 9, 0.2f, 4 + i / 30 * 0.6f));
        }
    }

    private static void AddSamples(SceneObject root)
    {
        var box = new Mesh(() => Shape.Box(1.3f, 1.3f, 1.3f).Turned(0, 30, 0));
        var ball = new Mesh(() => Shape.Sphere(0.7f, 20));
        (Mesh Mesh, Material Material)[] samples =
        [
            (box, Material.Outlined with { Color = Palette.Wood }),
            (new Mesh(() => Shape.Cylinder(0.6f, 1.3f, 16)), Material.Outlined with { Color = Palette.Blue }),
            (ball, Material.Outlined with { Color = Palette.Gold, Metallic = 1, Gloss = 1 }),
            (ball, Material.Outlined with { Color = Palette.Snow }),
            (box, Material.Toon with { Color = Palette.Ice.WithAlpha(0.6f), Blending = Blending.Alpha, Gloss = 1 }),
            (ball, Material.Toon with { Color = Palette.Sky.WithAlpha(0.3f), Blending = Blending.Alpha, Gloss = 1 }),
            (ball, Material.Glow with { Color = Palette.Red }),
        ];
        for (var i = 0; i < samples.Length; i++)
        {
            // The 3 is the middle index of seven samples, so the row runs from x = -7.2 to 7.2;
            // adding a sample means changing it to stay centred.
            root.AddMesh("Sample", samples[i].Mesh, samples[i].Material, new Vector3((i - 3) * 2.4f, 0.7f, 1.5f));
        }

        root.Add(new LineRenderer { Points = [new(-9, 0.6f, -6), new(9, 0.6f, -7)], Color = Palette.Red, Width = 0.12f });
    }
}
