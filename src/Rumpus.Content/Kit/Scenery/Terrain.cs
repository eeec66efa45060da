namespace Rumpus.Content;

/// <summary>Ground that is level at height 0 where the game is played, and rolls up into hills out to the fog.</summary>
public sealed record Terrain(Vector3 Centre, float LevelRadius)
{
    private const int Sides = 48;
    private const int LevelRings = 8;
    private const int HillRings = 16;

    public float Radius { get; init; } = 190;

    public float HillHeight { get; init; } = 9;

    public Color Color { get; init; } = Palette.Grass;

    /// <summary>Drifts through the main colour, and takes over on the hills.</summary>
    public Color OuterColor { get; init; } = Color.Hex(0x62B558);

    public float HeightAt(Vector3 point) =>
        float.SmoothStep(LevelRadius, LevelRadius + 45, (point - Centre).Flat.Length()) * HillHeight
            * (0.6f + 0.6f * Noise.At(point.Flat / 26));

    /// <summary>The spots, each set into the ground deep enough to hide the flat cut of its triangles.</summary>
    public IEnumerable<Vector3> Onto(IEnumerable<Vector3> spots) => spots.Select(spot => spot with { Y = HeightAt(spot) * 0.94f });

    public Shape ToShape() => Shape
        .Surface(Sides, LevelRings + HillRings, (u, v) =>
        {
            var ring = (1 - v) * (LevelRings + HillRings);
            var beyond = (ring - LevelRings) / HillRings;
            var range = beyond <= 0 ? LevelRadius * ring / LevelRings : float.Lerp(LevelRadius, Radius, beyond * (0.25f + 0.75f * beyond));
            var point = Centre + Quaternion.Euler(0, u % 1 * 360, 0) * Vector3.Forward * range;
            return point with { Y = HeightAt(point) };
        })
        .Painted(point => Color.Lerp(Color, OuterColor,
            0.15f + 0.3f * Noise.At(point / 7, 1)
                + 0.7f * float.SmoothStep(LevelRadius * 0.65f, LevelRadius * 1.3f, (point - Centre).Length())));
}
