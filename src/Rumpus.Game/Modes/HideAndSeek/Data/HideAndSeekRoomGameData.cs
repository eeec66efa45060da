/*
 * Holds the tables that the rest of the class works on and fills them from the server's JSON.
 * InitGameData loads a match as it stands, with its clock, tufts and big fruit, while StartGame
 * begins one at time zero. In both, the players must be in place before ResetHidingRecords, which
 * makes one hiding record for each of them. ClearData puts the players' and hiding records back to
 * their starting values.
 */
using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The tufts, fruit and big fruit of a match. The server lays them out, names the victims and keeps the scores.</summary>
public partial class HideAndSeekRoomGameData : GameData
{
    /// <summary>The data of the hide-and-seek match being played, if one is.</summary>
    public static HideAndSeekRoomGameData? Current => Runtime.Current.Find<RoomManager>()?.GameData as HideAndSeekRoomGameData;

    /// <summary>The tufts of this hunt cycle.</summary>
    public Dictionary<int, GrassData> GrassDataDictionary { get; } = [];

    /// <summary>
    /// SpaceOf and SetCapacity index this directly, so a player without a record makes them throw.
    /// </summary>
    public Dictionary<string, HideAndSeekPlayerData> HideAndSeekPlayerDataDictionary { get; } = [];

    /// <summary>The latest batch.</summary>
    public Dictionary<int, FruitData> FruitDataDictionary { get; } = [];

    /// <summary>Every fruit that has been announced and not yet collected.</summary>
    public OrderedDictionary<int, FruitData> AllFruitDataDictionary { get; } = [];

    public Dictionary<int, BigFruitData> BigFruitDictionary { get; } = [];

    public int UpdateGrassTime { get; set; }

    /// <summary>The last hunt, in epoch milliseconds by the server's clock.</summary>
    public long HuntingDateTime { get; private set; }

    public int DelayTime { get; set; }

    public override void InitGameData(JsonObject dataJs, bool isAi)
    {
        RoomManager.Instance.GameTime = dataJs.Int("GameTime");
        StartGameTime = 0;
        InitGrass(dataJs.Object("GrassList"));
        // For an AI match the message's players are not read, and the hiding records below follow
        // whoever is already in PlayerDataDictionary.
        if (!isAi)
        {
            ReadPlayers(dataJs);
        }

        StartGameTime = dataJs.Long("StartGameTime");
        GameTime = dataJs.Int("GameTime");
        HuntingDateTime = dataJs.Long("HuntingDateTime");
        ResetHidingRecords();
        ReadScores(dataJs);
        InitFruit(dataJs.Object("FruitList"));
        ReadWeapons(dataJs);
        // The member may be missing, which adds nothing. Unlike a newly announced fruit, one read
        // here can already have a holder.
        foreach (var (_, json) in dataJs.OptionalObject("BigFruit")?.Entries() ?? [])
        {
            var record = new BigFruitData(json.Int("ID"), json.Text("PlayerID"), json.Int("index"));
            BigFruitDictionary[record.id] = record;
        }

        // Comes last, so that the tables read above are filled by the time a listener is handed
        // this object.
        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    /// <summary>
    /// Reads no tufts or big fruit from the message, and queues no OnInitGameData.
    /// </summary>
    public override void StartGame(JsonObject dataJs)
    {
        _ = dataJs.Int("RoomState");
        StartGameTime = dataJs.Long("StartGameTime");
        BecomeCurrent();
        DelayTime = GameTime = 0;
        HuntingDateTime = dataJs.Long("HuntingDateTime");
        ReadPlayers(dataJs);
        ReadScores(dataJs);
        InitFruit(dataJs.Object("FruitList"));
        ResetHidingRecords();
    }

    public override void ClearData()
    {
        GrassDataDictionary.Clear();
        base.ClearData();
        // NameVictims builds Time from Resurrection, so a count of 3 left over would add 6 to the
        // player's first death in the next match.
        foreach (var player in PlayerDataDictionary.Values)
        {
            (player.Resurrection, player.Time, player.State) = (0, 0, CharacterState.Idle);
        }

        // Reset in place, to the same values that ResetHidingRecords gives a new record.
        foreach (var record in HideAndSeekPlayerDataDictionary.Values)
        {
            (record.isGrass, record.capacity) = (false, 1);
        }
    }

    private void ReadScores(JsonObject dataJs)
    {
        // The message replaces the whole table: a player missing from it has no score entry
        // afterwards.
        PlayerScoreDataDictionary.Clear();
        foreach (var (id, json) in dataJs.Object("PlayerDataList").Entries())
        {
            PlayerScoreDataDictionary[id] = json.Float("Score");
        }
    }

    /// <summary>
    /// Drops any capacity set through SetCapacity, and any record whose player is no longer in
    /// PlayerDataDictionary.
    /// </summary>
    private void ResetHidingRecords()
    {
        HideAndSeekPlayerDataDictionary.Clear();
        foreach (var id in PlayerDataDictionary.Keys)
        {
            HideAndSeekPlayerDataDictionary[id] = new HideAndSeekPlayerData(isGrass: false, capacity: 1);
        }
    }
}
