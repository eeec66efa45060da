/*
 * Puts up a small set for each place, with its sky, its scenery and three animals for scale, and
 * saves a sheet of two views. Show does what the places have in common and is handed the method
 * that builds the scenery. Those builders add named groups to the root, and give each group a
 * function that makes its shape and, for most, a kind such as ground or foliage. Positions are
 * written out by hand or drawn from a Scatter.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

/// <summary>A small sample of each place, built from the scenery kit, from above and from low down.</summary>
internal sealed class SceneryShots : IScenario
{
    /// <summary>
    /// Sets the forest's fence, the depth of the yard and the size of the floe, and the scattered
    /// rings near them are derived from it. Camp uses its own numbers.
    /// </summary>
    private const float Radius = 11;

    public void Run(Studio studio)
    {
        Show(studio, Place.Camp, Camp);
        Show(studio, Place.Forest, Forest);
        // Both forest places share one builder, as the camp and the podium do, so what differs
        // between their sheets is the sky and whatever it brings.
        Show(studio, Place.ForestBeforeHunt, Forest);
        Show(studio, Place.Yard, Yard);
        Show(studio, Place.Floe, Floe);
        Show(studio, Place.Podium, Camp);
    }

    private static void Show(Studio studio, Place place, Action<SceneObject> build)
    {
        var set = studio.NewSet();
        set.Root.AddChild(Skies.Build(place));
        build(set.Root);
        foreach (var (i, animal) in new[] { Animal.Panda, Animal.Flamingo, Animal.Tortoise }.Index())
        {
            // The animals stand at x = -2.5, 0 and 2.5, two units along z.
            var model = set.Root.AddChild(AnimalModel.Dressed(animal, "Animal").Object);
            (model.LocalPosition, model.LocalEuler) = (new Vector3(i * 2.5f - 2.5f, 0, 2), new Vector3(0, 180, 0));
        }

        // View 0 looks down at 50 degrees from 20 units away, aimed one unit up; view 1 looks
        // along at 8 degrees from 15, aimed two units up. The place's name is put in lower case
        // for the file, as in scenery-forestbeforehunt.
        studio.SaveSheet($"scenery-{place}".ToLowerInvariant(), set, 2, columns: 2, prepare: i =>
            set.Frame(new Vector3(0, 1 + i, 6), i == 0 ? 20 : 15, i == 0 ? 50 : 8).Run(0.1f));
    }

    private static void Camp(SceneObject root)
    {
        // The terrain is shared by the ground and the trees, so that distant trees are placed on
        // the same land that is drawn.
        var land = new Terrain(Vector3.Zero, 20);
        root.AddScenery("Ground", () =>
            land.ToShape() + Grounds.Path([new(-7, 0, 10), new(-4, 0, 6), new(3, 0, 7), new(7, 0, 11)], 2, Palette.Sand),
            SceneryObjects.Ground);
        root.AddScenery("Camp", () => Cargo.Deck(9, 4).At(0, 0.04f, 2) + Fairground.BigTop(Palette.Red).At(-8, 0, 12)
            + Fairground.Tent(Palette.Teal).Turned(0, 25, 0).At(8, 0, 12) + Fairground.Balloons().At(5.5f, 0, 4)
                + Cargo.HayBale().At(-7, 0, 4)
            + Fairground.BuntingOnPoles([new(-12, 0, 6), new(-4, 0, 9), new(4, 0, 9), new(12, 0, 6)], 4.6f)
            + Fences.Picket([new(-5, 0, 13), new(6, 0, 13)], Palette.White));
        root.AddScenery("Trees", () =>
        {
            // Made inside the function, so a repeated build starts from a fresh Scatter. The two
            // calls below draw on the same one, so changing the first can move what the second
            // plants.
            var scatter = new Scatter(1);
            // The trees reach past the terrain's 20 units, so their spots go through land.Onto.
            // The bushes lie between 12 and 17, inside it, and are planted as they come.
            return scatter.Plant(land.Onto(scatter.InRing(default, 18, 45, 50, 5)), Trees.Summer())
                + scatter.Plant(scatter.InRing(default, 12, 17, 14, 3),
                    [Plants.Bush(Palette.Leaf), Plants.Bush(Palette.Leaf, Palette.Pink)]);
        }, SceneryObjects.Foliage);
        root.AddScenery("Flowers", () =>
        {
            var scatter = new Scatter(2);
            // InRing picks the middles of the clumps, and InClumps spreads flowers round each of
            // them.
            return scatter.Plant(scatter.InClumps(scatter.InRing(default, 8, 18, 35), 3, 0.8f), Plants.Flowers())
                + scatter.Plant(scatter.InRing(default, 7, 19, 160), [Plants.Tuft(Palette.Leaf)]);
        }, SceneryObjects.Undergrowth);
        root.AddScenery("Distance", () => Landforms.Cloud().At(16, 15, 55) + Landforms.Hill(30, 19, Palette.Leaf).At(45, 0, 85)
            + Landforms.Mountain(35, 34, Palette.Steel, Palette.Snow).At(-30, 0, 100), SceneryObjects.Backdrop);
    }

    private static void Forest(SceneObject root)
    {
        // The outer colour is set here and used again for the tufts among the leaves, so they
        // match the land behind them.
        var land = new Terrain(Vector3.Zero, 18) { Color = Color.Hex(0xB4CB58), OuterColor = Color.Hex(0x93AB4A) };
        root.AddScenery("Ground", () => land.ToShape() + Grounds.Patch(4, Color.Hex(0xD9BB72)).At(1, 0, 3), SceneryObjects.Ground);
        root.AddScenery("Edge", () =>
        {
            var scatter = new Scatter(3);
            // The rail stands on the radius of 11, the rocks start one unit outside it, at 12 to
            // 15, and the mushrooms stay inside, at 8 to 11.
            return Fences.Rail(Fences.Circle(default, Radius, 28)) + Trees.Stump().At(-6, 0, 6) + Trees.Log().Turned(0, 30, 0).At(6, 0, 6)
                + scatter.Plant(scatter.InRing(default, Radius + 1, Radius + 4, 12, 3), Landforms.Rocks(0.9f, Palette.Stone))
                + scatter.Plant(scatter.InClumps(scatter.InRing(default, 8, Radius, 6, 3), 2, 0.7f), [Plants.Mushroom(Palette.Red)], 0.35f);
        });
        root.AddScenery("Trees", () =>
        {
            var scatter = new Scatter(4);
            // Full trees fill the ring from 14 to 28. From 30 to 70 the 200 trees are the Distant
            // kind, in two colours only.
            return scatter.Plant(land.Onto(scatter.InRing(default, Radius + 3, 28, 60, 3.8f)), [.. Trees.Autumn(), Trees.Fir()])
                + scatter.Plant(land.Onto(scatter.InRing(default, 30, 70, 200, 4)),
                    [Trees.Distant(Palette.Orange), Trees.Distant(Palette.Gold)]);
        }, SceneryObjects.Foliage);
        root.AddScenery("Leaves", () =>
        {
            var scatter = new Scatter(5);
            return scatter.Plant(scatter.InRing(default, 0, 18, 260), [.. Plants.FallenLeaves(), Plants.Tuft(land.OuterColor)]);
        }, SceneryObjects.Undergrowth);
    }

    private static void Yard(SceneObject root)
    {
        var land = new Terrain(Vector3.Zero, 20) { Color = Palette.Sand, OuterColor = Color.Hex(0xE0A670) };
        root.AddScenery("Ground", land.ToShape, SceneryObjects.Ground);
        root.AddScenery("Yard", () =>
        {
            var scatter = new Scatter(6);
            // The fence is 30 by 22, which puts its far side at z = 11. The crates and barrels lie
            // in a strip two deep around z = 9, just inside it.
            return Fences.Hazard(Fences.Rectangle(default, 30, 2 * Radius)) + Cargo.Tyre().At(6, 0, 5) + Cargo.TrafficCone().At(-6, 0, 5)
                + scatter.Plant(scatter.InRectangle(new(0, 0, 9), 26, 2, 10, 2), [Cargo.Crate(), Cargo.Barrel(), Cargo.Drum(Palette.Red)],
                    0.1f)
                + scatter.Plant(land.Onto(scatter.InRectangle(new(0, 0, 25), 60, 24, 30, 4)),
                    [Plants.Cactus(), .. Landforms.Rocks(1.4f, Color.Hex(0xC98462))]);
        });
    }

    private static void Floe(SceneObject root)
    {
        // The sea is made from the floe's radius plus one and lies one unit below the ice, so a
        // change of Radius moves both.
        root.AddScenery("Sea", () => Grounds.Sea(Radius + 1).At(0, -1, 0), SceneryObjects.Sea);
        root.AddScenery("Floe", () =>
            Grounds.Floe(Radius) + Grounds.Patch(2.2f, Palette.Ice).At(4, 0, 5) + Grounds.Floe(2, 1).At(14, -0.5f, 12),
            SceneryObjects.Ground);
        root.AddScenery("Shore", () =>
        {
            var scatter = new Scatter(7);
            // The filter drops the spots at z = 0 or less after the ring is drawn, so fewer than
            // the 20 asked for may be planted, all on the far half.
            return scatter.Plant(scatter.InRing(default, 8, Radius - 1, 20, 2.6f).Where(spot => spot.Z > 0),
                    [Trees.Fir(isSnowy: true), Landforms.Rock(1, Palette.Steel, cap: Palette.Snow),
                        Landforms.Hill(1.3f, 0.7f, Palette.Snow)])
                + scatter.Plant(scatter.InRing(Vector3.Down, 35, 90, 24, 14), [Landforms.Mountain(8, 9, Palette.Ice, Palette.Snow)], 0.4f);
        });
    }
}
