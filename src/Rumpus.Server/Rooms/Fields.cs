using System.Globalization;
using System.Numerics;

namespace Rumpus.Server;

/// <summary>The "_"-separated fields of a client's command. A field that is missing or malformed reads as null.</summary>
internal readonly struct Fields(string text, char separator = '_')
{
    // Beyond any position, score or size in the game, and safe to add up and to print.
    private const float Limit = 1e6f;

    private readonly string[] _parts = text.Split(separator);

    public int Count => _parts.Length;

    public string? this[int index] => index < _parts.Length ? _parts[index] : null;

    public int? Int(int index) => int.TryParse(this[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;

    public float? Float(int index) =>
        float.TryParse(this[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && Math.Abs(n) <= Limit ? n : null;

    public Vector3? Vector(int first) =>
        (Float(first), Float(first + 1), Float(first + 2)) is ({ } x, { } y, { } z) ? new(x, y, z) : null;
}
