namespace Rumpus.Rules;

/// <summary>The snowball mode's in-match hints, by their place in the overlay; a higher one matters more.</summary>
public static class SnowHint
{
    public const int Plain = 0;
    public const int Dryer = 1;
    public const int Dead = 2;
    public const int Decisive = 3;
}
