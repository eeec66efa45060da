/*
 * Gives the place and the shape of the hunter's hut. Spot lies 3.6 beyond the reach of the
 * clearing, and Model joins legs, hut, roof and window into one shape whose legs start at height
 * zero. The window is in the -Z wall, which looks back at the clearing as long as the hut is not
 * turned.
 */
namespace Rumpus.Content;

/// <summary>The raised hut beyond the far fence. Of the hunter, only two eyes and a muzzle are ever seen.</summary>
internal static class HuntersHide
{
    private const float Floor = 2.2f;
    private const float WindowHeight = Floor + 1.15f;

    public static Vector3 Spot => Clearing.Centre + Vector3.Forward * (Clearing.Reach + 3.6f);

    public static Shape Model()
    {
        var legs = Shape.Capsule(new(1.75f, 0, 1.75f), new(1.35f, Floor, 1.35f), 0.17f, sides: 6).Around(4)
            + Shape.Capsule(new(-1.65f, 0.4f, -1.68f), new(1.4f, Floor - 0.2f, -1.4f), 0.09f, sides: 5).Mirrored();
        var hut = Shape.Box(3, 2, 3).Painted(Palette.Wood).Striped(Vector3.Up, 0.34f, Palette.Wood.Darken(0.12f)).At(0, Floor + 1, 0)
            + Shape.Box(3.5f, 0.2f, 3.5f).Painted(Palette.PaleWood).At(0, Floor, 0);
        var roof = Shape.Cone(2.75f, 1.4f, 4).Faceted().Turned(0, 45, 0)
            .Painted(Color.Hex(0xB8483A), Color.Hex(0xDB6A48)).At(0, Floor + 2, 0.25f);
        var eyes = (Shape.Ellipsoid(0.24f, 0.13f, 0.05f, 8).Painted(Palette.Yellow)
            + Shape.Sphere(0.08f, 6).Painted(Palette.Ink).At(-0.04f, 0, -0.02f))
            .Turned(0, 0, 18).At(0.36f, 0.1f, -0.06f).Mirrored();
        // The muzzle is picked out by its height along the barrel, so it must be painted before
        // the turn lays the gun down to point out of the window, 8 degrees below level.
        var gun = Shape.Lathe([new(0, 0), new(0.1f, 0), new(0.12f, 1.1f), new(0.32f, 1.55f), new(0.24f, 1.55f), new(0, 1.1f)], 8)
            .Painted(Palette.DarkSteel).PaintedWhere(point => point.Y > 1.4f, Palette.Gold).Turned(-98, 14, 0).At(0.85f, -0.25f, 0);
        var window = Shape.RoundedBox(2.4f, 0.9f, 0.1f, 0.04f).Painted(Palette.Ink) + eyes + gun;
        return legs.Painted(Palette.DarkWood) + hut + roof + window.At(0, WindowHeight - 0.2f, -1.5f);
    }
}
