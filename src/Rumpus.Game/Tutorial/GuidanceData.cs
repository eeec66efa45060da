using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The match data of a tutorial. The server only opens and settles the match; the lessons decide everything else here.</summary>
public sealed class GuidanceData : GameData
{
    public const int BasicLesson = 0;
    public const int HideAndSeekLesson = 1;
    public const int BombLesson = 2;

    private const int Shots = 15;

    /// <summary>The lesson that is running.</summary>
    public int GameType { get; set; }

    /// <summary>The id of the next weapon; the offline match keeps a count of its own.</summary>
    public new int WeaponNum { get; private set; }

    public override void StartGame(JsonObject dataJs)
    {
        _ = dataJs.Int("RoomState");
        StartGameTime = dataJs.Long("StartGameTime");
        BecomeCurrent();
        (GameTime, GameType) = (0, BasicLesson);
        ReadPlayers(dataJs);
    }

    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        RoomManager.Instance.GameTime = dataJs.Int("GameTime");
        StartGameTime = 0;
        ReadPlayers(dataJs);
        (StartGameTime, GameTime) = (dataJs.Long("StartGameTime"), dataJs.Int("GameTime"));
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    /// <summary>Drops a weapon of a kind on a spawn point, as the server would.</summary>
    public void InitWeapon(int type, int transfromId) =>
        GameManager.Queue(BaseHEventType.GameSceneProps, new ServerMsg.GameSceneProps(WeaponNum++, transfromId, type, Shots));
}
