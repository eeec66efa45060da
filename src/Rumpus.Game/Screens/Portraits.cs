namespace Rumpus.Rules;

/// <summary>The animals' round pictures in the shared atlas. A type that has none gets the first.</summary>
public static class Portraits
{
    private const int Count = 16;

    public static Sprite? Plain(int animalType) => Find("animal", animalType);

    /// <summary>Laughing, in a golden rim.</summary>
    public static Sprite? Selected(int animalType) => Find("animalSel", animalType);

    private static Sprite? Find(string prefix, int animalType) =>
        GameManager.Instance.SpriteAtlas?.GetSprite($"{prefix}{(animalType is >= 0 and < Count ? animalType : 0):00}");
}
