namespace Rumpus.Rules;

/// <summary>The mode's in-match hints, by their place in the overlay; a higher one matters more.</summary>
public static class HideAndSeekHint
{
    public const int Unarmed = 0;
    public const int Armed = 1;
    public const int AfterHunt = 2;
    public const int Squirrel = 3;
    public const int Tufts = 4;
    public const int Hunt = 6;
}
