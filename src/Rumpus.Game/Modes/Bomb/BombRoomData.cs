using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The bombs of a match, and the commands about them. The server decides who gets one, when it goes off and who dies.</summary>
public partial class BombRoomData : GameData
{
    public const int NoBomb = -1;

    /// <summary>By index, in the order of arrival. A spent record stays until a new one takes its index.</summary>
    public OrderedDictionary<int, bomb> bombDictionary { get; } = [];

    public Dictionary<string, float> PlayerBombDataDictionary { get; } = [];

    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        // Read whole before anything is applied: the clock and the robot list lie outside this object, and a failed state must not change them.
        var (gameTime, startGameTime, bombs) = (dataJs.Int("GameTime"), dataJs.Long("StartGameTime"), ReadBombs(dataJs));
        FullState.CheckPlayers(dataJs);
        FullState.CheckWeapons(dataJs);
        RoomManager.Instance.GameTime = gameTime;
        StartGameTime = 0;
        StartGameTime = startGameTime;
        Store(bombs);
        ReadBombPlayers(dataJs);
        InitGameSceneProps(dataJs);
        base.InitGameData(dataJs, isAi);
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    public override void StartGame(JsonObject dataJs)
    {
        BecomeCurrent();
        StartGameTime = dataJs.Long("StartGameTime");
        Store(ReadBombs(dataJs));
        ReadBombPlayers(dataJs);
        Log.Info(dataJs.ToJsonString());
    }

    public override void ClearData()
    {
        base.ClearData();
        bombDictionary.Clear();
        foreach (var record in PlayerDataDictionary.Values)
        {
            (record.Resurrection, record.Time, record.State) = (0, 0, CharacterState.Idle);
        }
    }

    public void Add_bomb(JsonObject dataJs)
    {
        var record = ReadBomb(dataJs.Object("bomb"));
        bombDictionary[record.index] = record;
        GameManager.Queue(BaseHEventType.Add_bomb, record);
    }

    public virtual void Update_RigBomb(string text) => GameManager.Queue(
        BaseHEventType.Update_RigBomb,
        JsonFields.ParseArray(text).Objects().ConvertAll(json => new RigBomb(json.Int("Index"), ReadVector(json, 1), ReadVector(json, 2))));

    public void RequestBomb() => GameManager.Queue(BaseHEventType.RequestBomb);

    public void bomb_bomb_CS(JsonObject jObject) =>
        GameManager.Queue(BaseHEventType.BombExplode, new ServerMsg.BombExplode(jObject.Text("playerId"), jObject.Int("index")));

    /// <summary>Reports who, on this client, holds a bomb whose fuse has run out.</summary>
    /// <param name="isMianYi">1 when the holder's shield is up, else 0.</param>
    public void bomb_bomb(int index, string PlayerId, int isMianYi)
    {
        Log.Info("炸弹爆炸目标id:" + PlayerId);
        Send(ServerCmd.bomb_bomb_CS, $"{PlayerId}_{index}_{Ravex.OwnId}_{isMianYi}");
    }

    /// <summary>The report for a shielded holder.</summary>
    public void bomb_bomb_1(int index, string PlayerId, int isMianYi) => bomb_bomb(index, PlayerId, isMianYi);

    /// <summary>The server is not told of passes: it follows the pass items.</summary>
    public void chuan_bomb(int index, string TargetPlayerId)
    {
    }

    public bool IsPlayerBomb(string playerId) => LiveBombOf(playerId) is not null;

    public bomb? LiveBombOf(string playerId)
    {
        foreach (var (_, record) in bombDictionary)
        {
            if (record.playerId == playerId && record.IsLive)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>The index of the player's first record, live or spent; or <see cref="NoBomb"/>.</summary>
    public int GetToPlayerFromBombIndex(string playerId) =>
        bombDictionary.Values.FirstOrDefault(record => record.playerId == playerId)?.index ?? NoBomb;

    /// <summary>Whether the local player's bomb may go to that character.</summary>
    // Not the first record's state: a helmet survivor's spent record comes first and would bar him from ever passing a later bomb.
    public bool CanChuanBomb(BombControl target) =>
        target.Character.State != CharacterState.Death && !target.BombStats && IsPlayerBomb(Ravex.OwnId) && !IsPlayerBomb(target.PlayerId);

    /// <summary>The robots' object is read whenever the message's text names it anywhere.</summary>
    private void ReadBombPlayers(JsonObject dataJs) => InitPlayerData(
        dataJs.Object("PlayerDataList"), this, dataJs.ToJsonString().Contains("PlayerAiDataList") ? dataJs.Object("PlayerAiDataList") : null);

    private static bomb ReadBomb(JsonObject json) =>
        new(json.Text("playerId"), json.Long("Time1"), json.Long("Time2"), json.Int("index"), json.Int("State"));

    private static Vector3 ReadVector(JsonObject json, int number) =>
        new(json.Float($"x{number}"), json.Float($"y{number}"), json.Float($"z{number}"));

    private static List<bomb> ReadBombs(JsonObject dataJs) => dataJs.Array("bombList").Objects().ConvertAll(ReadBomb);

    private void Store(List<bomb> bombs)
    {
        foreach (var record in bombs)
        {
            bombDictionary[record.index] = record;
        }
    }

    /// <summary>One bomb. The object that shows it holds this same record.</summary>
    public sealed class bomb(string playerId, long Time1, long Time2, int index, int State)
    {
        public const int Live = 0;
        public const int Spent = 1;

        /// <summary>The holder of a bomb that has killed.</summary>
        public const string Nobody = "0";

        public string playerId { get; set; } = playerId;

        /// <summary>When the fuse was lit, in epoch milliseconds.</summary>
        public long Time1 { get; } = Time1;

        /// <summary>When the fuse ends, in epoch milliseconds.</summary>
        public long Time2 { get; set; } = Time2;

        public int index { get; } = index;

        public int State { get; set; } = State;

        public bool bombCD { get; set; }

        /// <summary>This client has reported the holder, so the bomb can no longer be passed.</summary>
        public bool bombDelay { get; set; }

        public bool IsLive => State == Live;
    }

    /// <summary>A bomb that is thrown into the arena and held by nobody.</summary>
    /// <param name="Index">Its spawn point.</param>
    /// <param name="velocity">The impulse that throws it.</param>
    public sealed record RigBomb(int Index, Vector3 velocity, Vector3 angularVelocity);
}
