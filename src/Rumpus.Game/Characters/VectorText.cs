using System.Globalization;

namespace Rumpus.Rules;

/// <summary>
/// A vector or rotation as it travels in frame items: "(1.5, 0.0, -12.3)". Inside an interpolated string it is written
/// without a text of its own, which matters for the items that go out thirty times a second.
/// </summary>
public readonly struct VectorText : ISpanFormattable
{
    private readonly Vector4 _components;
    private readonly int _count;

    private VectorText(Vector4 components, int count) => (_components, _count) = (components, count);

    public static VectorText Of(Vector2 vector) => new(vector.AsVector4(), 2);

    public static VectorText Of(Vector3 vector) => new(vector.AsVector4(), 3);

    public static VectorText Of(Quaternion rotation) => new(rotation.AsVector4(), 4);

    /// <summary>Reads the first numbers of a text; false when there are too few, or one of them is not a finite number.</summary>
    internal static bool TryRead(ReadOnlySpan<char> text, Span<float> numbers)
    {
        var pieces = text.Split(',');
        foreach (ref var number in numbers)
        {
            // "NaN" and "Infinity" parse: sent by a peer as a position, they would wreck the physics of the body that takes it.
            if (!pieces.MoveNext()
                || !float.TryParse(text[pieces.Current].Trim("( )"), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
                || !float.IsFinite(number))
            {
                return false;
            }
        }

        return true;
    }

    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        var plain = CultureInfo.InvariantCulture;

        // Adding zero turns a rounded "-0.0" into "0.0".
        var v = Vector4.Round(_components * 10, MidpointRounding.AwayFromZero) / 10 + Vector4.Zero;
        return _count switch
        {
            2 => destination.TryWrite(plain, $"({v.X:F1}, {v.Y:F1})", out charsWritten),
            3 => destination.TryWrite(plain, $"({v.X:F1}, {v.Y:F1}, {v.Z:F1})", out charsWritten),
            _ => destination.TryWrite(plain, $"({v.X:F1}, {v.Y:F1}, {v.Z:F1}, {v.W:F1})", out charsWritten),
        };
    }

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => $"{this}";
}
