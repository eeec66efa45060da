/*
 * Tests shape building by measurement: signed volume shows whether solids are closed and wound
 * outward, triangle area shows where paint stops, and single pixels show how a snapshot is framed.
 * AreaNormal supplies both volume and area, as its direction follows the winding and its length is
 * the triangle's area.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Volume of a unit sphere; an ellipsoid with radii 1, 2 and 3 has six times as much.
    /// </summary>
    private const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// Expected volumes come from geometry. The rounded box is a core of 1, six slabs of 1, twelve
    /// quarter cylinders making 3π, and eight corners making one ball. Mirrored keeps the first box
    /// beside its reflection, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (() => Shape.Ellipsoid(1, 2, 3, 48), 6 * Ball),
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shape.RoundedBox(3, 3, 3, 1, 10), 1 + 6 + 3 * MathF.PI + Ball),
        ["downward capsule"] = (() => Shape.Capsule(Vector3.Zero, Vector3.Down * 2, 1, sides: 48), 2 * MathF.PI + Ball),
        ["cone"] = (() => Shape.Cone(1, 3, 48), MathF.PI),
        ["torus"] = (() => Shape.Torus(2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["cushion"] = (() => Shape.Puffed(Curves.Oval(1, 1, 48), 2, 24), Ball),
        ["clockwise L"] = (() => Shape.Extrude([new(1, 1), new(2, 1), new(2, 0), new(0, 0), new(0, 2), new(1, 2)], 2), 6),
        ["mirrored"] = (() => Shape.Box(1, 1, 1).Turned(20, 30, 40).At(3, 0, 0).Mirrored(), 2),
        ["cut by paint"] = (() => Shape.Box(2, 2, 2).Striped(Vector3.One, 0.3f, Palette.Red), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Away from the origin, a hole or a triangle wound the wrong way changes the sum a lot.
        MeshData mesh = Solids[name].Make().At(5, 7, 9);
        // Each triangle forms a tetrahedron with the origin, and the signed volumes add up to the
        // solid's.
        var volume = mesh.Indices.Chunk(3).Sum(corners => Vector3.Dot(mesh.Positions[corners[0]], AreaNormal(mesh, corners)) / 3);

        // Flat facets cut curved solids slightly short, so the range allows more below 1 than
        // above.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
        Assert.All(mesh.Indices.Chunk(3), corners =>
            Assert.True(Vector3.Dot(AreaNormal(mesh, corners), mesh.Normals[corners[0]]) >= -1e-5f));
    }

    [Fact]
    public void Paint_stops_at_the_border_of_its_region()
    {
        MeshData mesh = Shape.Quad(2, 2).PaintedWhere(point => point.X > 0.4f, Palette.Red);

        var red = mesh.Indices.Chunk(3).Where(corners => corners.All(index => mesh.Colors[index] == Palette.Red));
        // The strip from 0.4 to 1 is 0.6 wide and 2 high, hence 1.2. Only wholly red triangles
        // count, so those crossing the border must have been split.
        Assert.Equal(1.2f, red.Sum(corners => AreaNormal(mesh, corners).Length()), 0.01f);
    }

    [Fact]
    public void A_snapshot_shows_the_front_unmirrored_with_the_nearest_surface_on_top()
    {
        var model = Shape.Box(1, 1, 1).At(1, 1, 2).Painted(new Color(1, 0, 0)) + Shape.Box(3, 3, 1).Painted(new Color(0, 0, 1));
        var pixels = new Snapshot(40, 40) { Span = 4 }.Of(() => model).Pixels;

        // There are ten pixels to a unit, with the origin in the middle. The red box at x = 1, y =
        // 1 must show at (10, 10), so +X is on the viewer's left, and its greater Z puts it in
        // front of the blue one.
        Assert.True(Pixel(10, 10) is [> 200, < 60, < 60, 255]);
        Assert.True(Pixel(30, 10) is [< 60, < 60, > 200, 255]);
        Assert.True(Pixel(35, 20) is [< 80, < 80, < 120, 255], "The outline is missing.");
        Assert.Equal(0, Pixel(0, 39)[3]);

        byte[] Pixel(int x, int y) => pixels.AsSpan((y * 40 + x) * 4, 4).ToArray();
    }

    private static Vector3 AreaNormal(MeshData mesh, int[] corners) =>
        Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]) / 2;
}
