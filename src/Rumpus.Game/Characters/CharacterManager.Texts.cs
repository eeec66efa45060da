namespace Rumpus.Rules;

// The readers of the texts that VectorText writes. They come from other clients, so an unreadable one gives null, never an error.
public sealed partial class CharacterManager
{
    public static Vector2? GetVec2ByString(ReadOnlySpan<char> text)
    {
        Span<float> numbers = stackalloc float[2];
        return VectorText.TryRead(text, numbers) ? new Vector2(numbers) : null;
    }

    public static Vector3? GetVec3ByString(ReadOnlySpan<char> text)
    {
        Span<float> numbers = stackalloc float[3];
        return VectorText.TryRead(text, numbers) ? new Vector3(numbers) : null;
    }

    /// <summary>The four numbers as they are: after rounding, they are seldom of unit length.</summary>
    public static Quaternion? GetVec4ByString(ReadOnlySpan<char> text)
    {
        Span<float> numbers = stackalloc float[4];
        return VectorText.TryRead(text, numbers) ? new Vector4(numbers).AsQuaternion() : null;
    }
}
