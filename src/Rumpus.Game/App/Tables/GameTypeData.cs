namespace Rumpus.Rules;

/// <summary>A mode as the test lobby first listed it; <see cref="RoomData"/> has taken its place.</summary>
public sealed class GameTypeData(string id, string gameTypeImage, string gameTypeName, string gameTypeTips)
{
    public string Id { get; set; } = id;

    public string GameTypeImage { get; set; } = gameTypeImage;

    public string GameTypeName { get; set; } = gameTypeName;

    public string GameTypeTips { get; set; } = gameTypeTips;

    public static void InitData(Dictionary<string, GameTypeData> table)
    {
        table.Add(RoomTypes.HideAndSeek, new GameTypeData(RoomTypes.HideAndSeek, "", RoomData.HideAndSeekName, RoomData.HideAndSeekTips));
        table.Add(RoomTypes.Bomb, new GameTypeData(RoomTypes.Bomb, "", RoomData.BombName, RoomData.BombTips));
    }
}
