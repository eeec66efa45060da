using System.Diagnostics.CodeAnalysis;

namespace Rumpus.Server;

/// <summary>The room types and their rules.</summary>
internal static class GameModes
{
    public const string HideAndSeek = "0";
    public const string Bomb = "1";
    public const string Tutorial = "2";
    public const string Snowball = "3";

    public static bool Exists([NotNullWhen(true)] string? type) => type is HideAndSeek or Bomb or Tutorial or Snowball;

    public static IModeRules Create(Match match) => match.Room.Type switch
    {
        HideAndSeek => new HideAndSeekRules(match),
        Bomb => new BombRules(match),
        Snowball => new SnowballRules(match),
        _ => new TutorialRules(match),
    };
}
