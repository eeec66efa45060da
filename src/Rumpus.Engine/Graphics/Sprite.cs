namespace Rumpus.Engine;

/// <summary>A picture for a widget.</summary>
/// <param name="Border">Pixels that keep their size when a sliced image stretches: left, bottom, right, top.</param>
public sealed record Sprite(Texture Texture, Vector4 Border = default)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
