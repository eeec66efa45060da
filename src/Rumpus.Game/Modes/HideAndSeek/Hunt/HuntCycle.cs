namespace Rumpus.Rules;

/// <summary>The rhythm of the hunts, by the match clock.</summary>
public static class HuntCycle
{
    public const int Seconds = 30;

    private const int WarningSeconds = 10;
    private const int LastHunt = 120;

    /// <summary>Seconds since the cycle's tufts were due; negative before that.</summary>
    public static int SinceWarning(int gameTime) => gameTime % Seconds - (Seconds - WarningSeconds);

    /// <summary>Whether one of the four hunts is less than ten seconds away.</summary>
    public static bool IsWarning(int gameTime) => gameTime < LastHunt && SinceWarning(gameTime) >= 0;
}
