/*
 * Maps a room's type to the rules object that runs its match.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rumpus.Server;

/// <summary>The rules of each room type.</summary>
internal static class GameModes
{
    public static bool Exists([NotNullWhen(true)] string? type) =>
        type is RoomTypes.HideAndSeek or RoomTypes.Bomb or RoomTypes.Tutorial or RoomTypes.Snowball;

    /// <summary>
    /// An unlisted type gets the tutorial rules, not an exception, so a new mode needs an arm here
    /// as well as in Exists.
    /// </summary>
    public static IModeRules Create(Match match) => match.Room.Type switch
    {
        RoomTypes.HideAndSeek => new HideAndSeekRules(match),
        RoomTypes.Bomb => new BombRules(match),
        RoomTypes.Snowball => new SnowballRules(match),
        _ => new TutorialRules(match),
    };
}
