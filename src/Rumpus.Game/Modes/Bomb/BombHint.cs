namespace Rumpus.Rules;

/// <summary>The bomb mode's in-match hints, by their place in the overlay; a higher one matters more.</summary>
public static class BombHint
{
    public const int Plain = 0;
    public const int Weapon = 1;
    public const int Bomb = 2;
    public const int Dead = 3;
}
