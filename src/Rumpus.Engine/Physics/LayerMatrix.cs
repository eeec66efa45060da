namespace Rumpus.Engine;

/// <summary>Which layers meet which. Meeting is mutual, so each pair needs naming only once.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] _rows = new uint[LayerCount];

    /// <summary>Only the named pairs meet.</summary>
    public LayerMatrix(params ReadOnlySpan<(int Layer, LayerMask Meets)> pairs)
    {
        foreach (var (layer, meets) in pairs)
        {
            _rows[layer] |= meets.Bits;
            for (var other = 0; other < LayerCount; other++)
            {
                _rows[other] |= meets.Contains(other) ? 1u << layer : 0;
            }
        }
    }

    public static LayerMatrix Everything { get; } = new([.. Enumerable.Range(0, LayerCount).Select(layer => (layer, LayerMask.All))]);

    public LayerMask this[int layer] => new(_rows[layer]);
}
