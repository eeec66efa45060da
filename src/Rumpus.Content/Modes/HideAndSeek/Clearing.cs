/*
 * Builds the hide-and-seek field: a flat floor, a wall round a rounded square, and the autumn
 * forest outside it. Outline traces that square for the wall and the drawn fence, and Outside
 * measures distance from the same shape, so the planting methods can sort random spots into bands
 * beyond the fence. Trails is drawn round the origin and moved by Build; the other planting is
 * already placed round Centre. ClearingRoom puts its cameras and spots in the same frame.
 */
namespace Rumpus.Content;

/// <summary>A fenced clearing in an autumn forest: a rounded square, with nothing in it that blocks the way.</summary>
public static class Clearing
{
    /// <summary>From the centre to the fence. The near fence stands where rolling logs burst.</summary>
    public const float Reach = 20.5f;

    /// <summary>The middle of the field that fruit grows on.</summary>
    public static readonly Vector3 Centre = new(5.5f, 0, RollingWood.EndOfRun + Reach);

    /// <summary>
    /// Shared by Outline and Outside, which must agree on the shape. The straight sides run 12.5 m
    /// either way from their middle. A spot 22.5 m due east of the centre gives 10 - 8 = 2 m
    /// outside, and the whole inner 25 m square gives -8, the lowest value there is.
    /// </summary>
    private const float CornerRadius = 8;
    /// <summary>
    /// Five points a corner, 22.5 degrees apart, so 20 in the whole outline. The first corner runs
    /// from (12.5, 20.5) to (20.5, 12.5) from the centre.
    /// </summary>
    private const int CornerSteps = 4;

    private static readonly Color Trodden = Color.Hex(0xDDC27C);
    private static readonly Terrain Land = new(Centre, 33) { Color = Color.Hex(0xB9CB5C), OuterColor = Color.Hex(0x9CAB4C) };

    public static SceneObject Build()
    {
        var clearing = new SceneObject(nameof(Clearing));
        clearing.AddFloorCollider(Centre, new Vector2(2 * Reach + 20));
        // The wall stands at Reach itself, while Edge draws the fence 0.2 m farther out.
        clearing.AddWalls(Outline(Reach));
        clearing.AddScenery("ClearingGround", () => Land.ToShape() + Trails().At(Centre), SceneryObjects.Ground);
        clearing.AddScenery("ClearingEdge", Edge);
        clearing.AddScenery("ClearingTrees", Woods, SceneryObjects.Foliage);
        clearing.AddScenery("ClearingFarTrees", FarWoods, SceneryObjects.Backdrop);
        clearing.AddScenery("ClearingLitter", Litter, SceneryObjects.Undergrowth);
        return clearing;
    }

    /// <summary>Clockwise from above.</summary>
    private static List<Vector3> Outline(float reach) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, CornerSteps + 1)
           let arc = Quaternion.Euler(0, 90f * step / CornerSteps, 0) * Vector3.Forward * CornerRadius
           select Centre + Quaternion.Euler(0, 90 * corner, 0) * (new Vector3(1, 0, 1) * (reach - CornerRadius) + arc),
    ];

    /// <summary>Metres beyond the fence; negative inside it.</summary>
    private static float Outside(Vector3 spot) =>
        Vector3.Max(Vector3.Abs(spot - Centre).Flat - new Vector3(Reach - CornerRadius), Vector3.Zero).Length() - CornerRadius;

    /// <summary>Whether a tree there would stand between the camera and the players.</summary>
    private static bool IsInFront(Vector3 spot) => spot.Z < Centre.Z - Reach + CornerRadius && Outside(spot + Vector3.Forward * 7) < 2;

    /// <summary>
    /// Keeps the planting of Edge and Woods from growing through the hide that Edge places.
    /// </summary>
    private static bool IsByHide(Vector3 spot) => Vector3.Distance(spot.Flat, HuntersHide.Spot) < 4.5f;

    private static Shape Trails()
    {
        var scatter = new Scatter(12);
        var moss = scatter.InRectangle(default, 2 * Reach, 2 * Reach, 13, apart: 9)
            .Select((spot, i) => Grounds.Patch(1.8f + i % 3 * 0.7f, i % 2 == 0 ? Color.Hex(0xA9C253) : Color.Hex(0xCBD166), i).At(spot));
        // Both paths pass through the centre and run on under the fence. The two round patches
        // cover their crossing.
        return Shape.Merge(moss)
            + Grounds.Path([new(-30, 0, -9), new(-17, 0, -6), new(-8, 0, -4.5f), new(0, 0, 0), new(9, 0, 5), new(18, 0, 5), new(30, 0, 10)],
                2.3f, Trodden, 2)
            + Grounds.Path([new(4, 0, -30), new(5, 0, -18), new(2, 0, -8), new(0, 0, 0), new(-3.5f, 0, 9), new(-1, 0, 17), new(0, 0, 24)],
                2, Trodden, 3)
            + Grounds.Patch(4.6f, Trodden, 5, 4) + Grounds.Patch(2.9f, Trodden.Lighten(0.14f), 2, 5);
    }

    private static Shape Edge()
    {
        var scatter = new Scatter(3);
        var fence = Outline(Reach + 0.2f);
        // A list, because three plantings share it by index: remainders 0 and 1 of three take
        // bushes and rocks, and remainder 2 of six takes mushrooms. No spot is used twice, and one
        // in six stays bare.
        var verge = scatter.InRectangle(Centre, 2 * Reach + 14, 2 * Reach + 14, 230, apart: 2.8f)
            .Where(spot => Outside(spot) is > 1.2f and < 6 && !IsByHide(spot)).ToList();
        // The rail needs its first point again at the end to close the loop.
        return Fences.Rail([.. fence, fence[0]]) + HuntersHide.Model().At(HuntersHide.Spot)
            + scatter.Plant(verge.Where((_, i) => i % 3 == 0),
                [Plants.Bush(Color.Hex(0xD9803A)), Plants.Bush(Color.Hex(0xC9A83E), Palette.Red)], 0.3f)
            + scatter.Plant(verge.Where((_, i) => i % 3 == 1),
                [.. Landforms.Rocks(0.8f, Palette.Stone), Trees.Stump(), Trees.Log(2.4f)], 0.3f)
            + scatter.Plant(scatter.InClumps(verge.Where((_, i) => i % 6 == 2), 2, 0.8f),
                [Plants.Mushroom(Palette.Red).Scaled(1.5f)], 0.35f);
    }

    private static Shape Woods()
    {
        var scatter = new Scatter(4);
        // Trees fill a band from 3.2 to 11.5 m beyond the fence. Straight in front, IsInFront
        // rejects the spots less than 9 m out, so the near side is left almost bare.
        var spots = scatter.InRectangle(Centre, 2 * Reach + 24, 2 * Reach + 24, 190, apart: 4.2f)
            .Where(spot => Outside(spot) is > 3.2f and < 11.5f && !IsInFront(spot) && !IsByHide(spot));
        return scatter.Plant(Land.Onto(spots), [.. Trees.Autumn(), Trees.Fir()]);
    }

    private static Shape FarWoods()
    {
        var scatter = new Scatter(8);
        // Starts 12.5 m out, just beyond the band of Woods, and drops whatever lies more than 16 m
        // in front of the near fence.
        var spots = scatter.InRing(Centre, 30, 75, 260, apart: 5).Where(spot => Outside(spot) > 12.5f && spot.Z > Centre.Z - Reach - 16);
        Color[] crowns = [Color.Hex(0xF29436), Color.Hex(0xF5BF42), Color.Hex(0xE2703C), Palette.Pine.Lighten(0.15f)];
        return scatter.Plant(Land.Onto(spots), [.. crowns.Select(leaves => Trees.Distant(leaves).Scaled(1.2f))]);
    }

    // The wind has swept most of the leaves to the fence, which keeps the field calm behind the fruit.
    private static Shape Litter()
    {
        var scatter = new Scatter(5);
        var everywhere = scatter.InRectangle(Centre, 2 * Reach + 18, 2 * Reach + 18, 2400);
        // Leaves are all kept from 2.5 m inside the fence outwards; farther in, only one in seven.
        // The index is the one before filtering, so the thinning does not depend on where a spot
        // lies.
        var leaves = everywhere.Where((spot, i) => Outside(spot) > -2.5f || i % 7 == 0);
        var clumps = scatter.InClumps(scatter.InRectangle(Centre, 2 * Reach + 10, 2 * Reach + 10, 70, apart: 4), 2, 0.8f);
        return scatter.Plant(leaves, [.. Plants.FallenLeaves().Select(leaf => leaf.Scaled(1.15f))], 0.3f)
            + scatter.Plant(clumps, [Plants.Tuft(Color.Hex(0xA3B84A)), Plants.Tuft(Color.Hex(0xC2BE52)), Plants.Flower(Palette.White)],
                0.3f);
    }
}
