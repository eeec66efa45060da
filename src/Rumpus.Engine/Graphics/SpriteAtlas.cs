namespace Rumpus.Engine;

/// <summary>A way to the catalog's sprites by name. A name that nothing answers to is a logged error.</summary>
public sealed class SpriteAtlas
{
    public Sprite? GetSprite(string name) => Assets.Get<Sprite>(name);
}
