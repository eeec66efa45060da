namespace Rumpus.Rules;

public static class SceneIndex
{
    public const int Start = 0;
    public const int Lobby = 1;
    public const int HideAndSeek = 2;
    public const int Bomb = 3;
    public const int Snowball = 4;

    /// <summary>The arena of a room type, if it has one.</summary>
    public static int? Of(string roomType) => roomType switch
    {
        RoomTypes.HideAndSeek or RoomTypes.Tutorial => HideAndSeek,
        RoomTypes.Bomb => Bomb,
        RoomTypes.Snowball => Snowball,
        _ => null,
    };
}
