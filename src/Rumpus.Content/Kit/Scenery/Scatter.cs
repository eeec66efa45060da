namespace Rumpus.Content;

/// <summary>
/// Chooses spots and stands shapes on them, the same way every time for a seed. Spots are plain lists, so they can be
/// filtered, or lifted with <see cref="Terrain.Onto"/>, in between.
/// </summary>
public sealed class Scatter(int seed)
{
    private const int TriesPerSpot = 12;

    private static readonly Color CoolShade = Color.Hex(0xEAEFF7);

    private readonly RandomSource _random = new(seed);

    /// <summary>Spots between two circles; fewer than asked for when no more fit <paramref name="apart"/> metres from each other.</summary>
    public List<Vector3> InRing(Vector3 centre, float inner, float outer, int count, float apart = 0) => Pick(count, apart, () =>
        centre + Quaternion.Euler(0, _random.Range(0f, 360), 0) * Vector3.Forward
            * MathF.Sqrt(_random.Range(inner * inner, outer * outer)));

    /// <summary>Spots in a rectangle, at the height of its centre.</summary>
    public List<Vector3> InRectangle(Vector3 centre, float width, float depth, int count, float apart = 0) =>
        Pick(count, apart, () => centre + new Vector3((_random.Value - 0.5f) * width, 0, (_random.Value - 0.5f) * depth));

    /// <summary>A little crowd around each spot, as flowers and mushrooms grow.</summary>
    public List<Vector3> InClumps(IEnumerable<Vector3> centres, int each, float radius) =>
        [.. centres.SelectMany(centre => InRing(centre, 0, radius, each, radius / 2))];

    /// <summary>One of the variants on each spot, each turned, sized and shaded a little differently.</summary>
    /// <param name="sizeSpread">0.2 gives sizes from 80 to 120 per cent.</param>
    public Shape Plant(IEnumerable<Vector3> spots, IReadOnlyList<Shape> variants, float sizeSpread = 0.2f) =>
        Shape.Merge(spots.Select(spot => _random.Pick(variants)
            .Transformed(Matrix4x4.CreateScale(1 + _random.Range(-sizeSpread, sizeSpread))
                * Matrix4x4.CreateRotationY(_random.Range(0, MathF.Tau)) * Matrix4x4.CreateTranslation(spot))
            .Tinted(Color.Lerp(Color.White, CoolShade, _random.Value))));

    private List<Vector3> Pick(int count, float apart, Func<Vector3> propose)
    {
        List<Vector3> spots = [];
        for (var tries = count * TriesPerSpot; tries > 0 && spots.Count < count; tries--)
        {
            var spot = propose();
            if (spots.TrueForAll(other => Vector3.Distance(other, spot) >= apart))
            {
                spots.Add(spot);
            }
        }

        return spots;
    }
}
