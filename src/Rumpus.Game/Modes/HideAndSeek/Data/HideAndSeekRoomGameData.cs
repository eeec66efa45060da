using System.Text.Json.Nodes;

namespace Rumpus.Rules;

/// <summary>The tufts, fruit and big fruit of a match. The server lays them out, names the victims and keeps the scores.</summary>
public partial class HideAndSeekRoomGameData : GameData
{
    /// <summary>The data of the hide-and-seek match being played, if one is.</summary>
    public static HideAndSeekRoomGameData? Current => Runtime.Current.Find<RoomManager>()?.GameData as HideAndSeekRoomGameData;

    /// <summary>The tufts of this hunt cycle.</summary>
    public Dictionary<int, GrassData> GrassDataDictionary { get; } = [];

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
        RoomManager.Instance.GameTime = GameTime = dataJs.Int("GameTime");
        InitGrass(dataJs.Object("GrassList"));
        if (!isAi)
        {
            ReadPlayers(dataJs);
        }

        ReadMatch(dataJs);
        ReadWeapons(dataJs);
        foreach (var (_, json) in dataJs.OptionalObject("BigFruit")?.Entries() ?? [])
        {
            var record = new BigFruitData(json.Int("ID"), json.Text("PlayerID"), json.Int("index"));
            BigFruitDictionary[record.id] = record;
        }

        GameManager.Queue(BaseHEventType.OnInitGameData, this);
    }

    public override void StartGame(JsonObject dataJs)
    {
        _ = dataJs.Int("RoomState");
        BecomeCurrent();
        DelayTime = GameTime = 0;
        ReadPlayers(dataJs);
        ReadMatch(dataJs);
    }

    public override void ClearData()
    {
        base.ClearData();
        GrassDataDictionary.Clear();
        ResetHidingRecords();
    }

    private void ReadMatch(JsonObject dataJs)
    {
        StartGameTime = dataJs.Long("StartGameTime");
        HuntingDateTime = dataJs.Long("HuntingDateTime");
        ResetHidingRecords();
        InitFruit(dataJs.Object("FruitList"));
    }

    private void ResetHidingRecords()
    {
        HideAndSeekPlayerDataDictionary.Clear();
        foreach (var id in PlayerDataDictionary.Keys)
        {
            HideAndSeekPlayerDataDictionary[id] = new HideAndSeekPlayerData();
        }
    }
}
