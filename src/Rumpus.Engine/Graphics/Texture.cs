namespace Rumpus.Engine;

/// <summary>A picture that is painted on first use. A recipe may run on any thread and must not touch a runtime.</summary>
public sealed class Texture(int width, int height, Func<byte[]> recipe)
{
    private readonly Lazy<byte[]> _pixels = new(recipe);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>RGBA with straight alpha, top row first.</summary>
    public byte[] Pixels => _pixels.Value;

    public bool IsPainted => _pixels.IsValueCreated;
}
