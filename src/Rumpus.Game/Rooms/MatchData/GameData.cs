using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>One match's data: its players, scores and clock, and the commands that all modes share. Each mode derives its own.</summary>
public partial class GameData
{
    /// <summary>Every player's and robot's record.</summary>
    public Dictionary<string, PlayerData> PlayerDataDictionary { get; } = [];

    public Dictionary<string, float> PlayerScoreDataDictionary { get; } = [];

    public string RoomType { get; set; } = "";

    /// <summary>Epoch milliseconds, by the server's clock.</summary>
    public long StartGameTime { get; set; }

    /// <summary>How long the clock of every match runs.</summary>
    public const int MatchSeconds = 180;

    /// <summary>Seconds since the start of the match.</summary>
    public int GameTime { get; set; }

    /// <summary>This is the offline match.</summary>
    public bool isAiGame { get; set; }

    // The modes' own tallies; each upload of the player's score zeroes them.
    public int counterattackNum { get; set; }

    public int HaloNum { get; set; }

    public float ScoreTime1 { get; set; }

    /// <summary>Seconds gathered towards the next score upload, by the player and its robots together.</summary>
    public float deltaTime { get; set; }

    /// <summary>While true, the skill and prop buttons refuse input.</summary>
    public bool cannotDo { get; set; }

    /// <summary>The scene weapons that have been picked up, by id.</summary>
    public Dictionary<int, Weapon_ai> Weapons { get; } = [];

    /// <summary>A mode reads the full state here, and queues <see cref="BaseHEventType.OnInitGameData"/> with itself.</summary>
    public virtual void InitGameData(JsonObject dataJs, bool isAi)
    {
    }

    /// <summary>A mode reads the start message here, and calls <see cref="BecomeCurrent"/>.</summary>
    public virtual void StartGame(JsonObject dataJs)
    {
    }

    /// <summary>A mode empties its own tables here, at the reset after the match.</summary>
    public virtual void ClearData()
    {
    }

    /// <summary>Reads the records into <paramref name="GameData"/>, lists the robots in the room and gives them their animals.</summary>
    public virtual void InitPlayerData(JsonObject playerData, GameData GameData, JsonObject? playerAiData)
    {
        Log.Info("刷新玩家信息");
        // Every record is read before any is stored, so that a list missing a member lists no robot in the room.
        var records = playerData.Entries().ConvertAll(entry => (Id: entry.Key, Record: ReadRecord(entry.Value), Score: entry.Value.Float("Score")));
        var animals = playerAiData?.Entries().ToDictionary(entry => entry.Key, entry => entry.Value.Int("type")) ?? [];
        foreach (var (id, record, score) in records)
        {
            Log.Info($"玩家分数{score}");
            Log.Info($"玩家开场位置:indexy{record.ServerPos.Y}");
            Log.Info($"{id}玩家的坐标{record.ServerPos}");
            GameData.PlayerDataDictionary[id] = record;
            if (record.Ai.Length > 0 && !Game.Instance.IsPackageBuild)
            {
                ListRobot(id, animals);
            }
        }

        InitPlayerScoreData(playerData);
        foreach (var (id, animal) in animals)
        {
            CharacterManager.Instance.PropAndSkillDictionary[id] = new PropAndSkill(animal);
        }
    }

    public virtual void InitPlayerScoreData(JsonObject playerData)
    {
        foreach (var (id, score) in playerData.Entries().ConvertAll(entry => (entry.Key, entry.Value.Float("Score"))))
        {
            PlayerScoreDataDictionary[id] = score;
        }

        GameManager.Queue(BaseHEventType.Update_Fraction);
    }

    /// <summary>Makes this the data of the running match.</summary>
    protected void BecomeCurrent()
    {
        RoomManager.Instance.GameData = this;
        RoomManager.Instance.RoomState = RoomManager.RoomStateEnum.PlayerGame;
    }

    /// <summary>Reads the players of a start message or a full state.</summary>
    protected void ReadPlayers(JsonObject dataJs) =>
        InitPlayerData(dataJs.Object("PlayerDataList"), this, dataJs.OptionalObject("PlayerAiDataList"));

    internal static PlayerData ReadRecord(JsonObject json) => new()
    {
        Resurrection = json.Int("Resurrection"),
        Time = json.Int("Time"),
        ServerPos = new Vector3(json.Float("x"), json.Float("y"), json.Float("z")),
        Ai = json.OptionalObject("Ai")?.Text("playerId") ?? "",
    };

    // Loadouts are rebuilt from the profiles at every room broadcast: listed without one, the robot would lose its animal at the next.
    private static void ListRobot(string id, Dictionary<string, int> animals)
    {
        var seat = RobotIds.SeatOf(id);
        if (seat is not null)
        {
            Log.Info("刷新玩家信息:" + seat.name);
            animals.TryAdd(id, seat.type);
        }

        if (Ravex.Current is { } ravex)
        {
            var profile = Ravex.StartingProfile(ravex.RoomType, animals.GetValueOrDefault(id));
            ravex.AddRobot(new PlayerInfo { id = id, name = seat?.name ?? id, isRobot = true, customProfile = profile });
        }
    }

    public sealed class PlayerData
    {
        /// <summary>An x of this value in <see cref="ServerPos"/> means "the spawn point whose number is y".</summary>
        public const float SpawnPointMark = 999;

        /// <summary>Deaths in this match.</summary>
        public int Resurrection { get; set; }

        /// <summary>The server's delay before the revival.</summary>
        public int Time { get; set; }

        public CharacterState State { get; set; }

        /// <summary>Where the server has the character start.</summary>
        public Vector3 ServerPos { get; set; }

        /// <summary>The scores that count are in <see cref="PlayerScoreDataDictionary"/>.</summary>
        public float Score { get; set; }

        /// <summary>A robot's host; empty for a person.</summary>
        public string Ai { get; set; } = "";
    }

    /// <summary>A scene weapon in somebody's hands.</summary>
    public sealed class Weapon_ai(int id, string playerId)
    {
        public int id { get; } = id;

        public string playerId { get; } = playerId;

        public bool isExist { get; set; } = true;

        /// <summary>Seconds left, counted only in the offline match.</summary>
        public int time { get; set; } = 15;
    }
}
