namespace Rumpus.Engine;

/// <summary>A picture for a widget.</summary>
/// <param name="Border">Pixels that keep their size when a sliced image stretches: left, bottom, right, top.</param>
public sealed record Sprite(Texture Texture, Vector4 Border = default)
{
    /// <summary>Pixels of a sliced sprite's border to one canvas unit.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>Pixels of a sliced sprite that lie outside the widget on every side: room for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    public Vector2 Size => new(Texture.Width, Texture.Height);
}
