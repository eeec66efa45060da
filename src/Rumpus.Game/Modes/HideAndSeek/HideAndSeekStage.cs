namespace Rumpus.Rules;

/// <summary>The parts of a match, by its clock.</summary>
public static class HideAndSeekStage
{
    public const int Over = 0;
    public const int Opening = 1;
    public const int Squirrel = 2;
    public const int BigFruit = 3;

    public static int At(int gameTime) => gameTime switch
    {
        < 30 => Opening,
        <= 90 => Squirrel,
        < 180 => BigFruit,
        _ => Over,
    };
}
