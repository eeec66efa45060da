using System.Text.Json.Nodes;

namespace Rumpus.Rules;

// The game server's commands: sending them, and routing each one that arrives to the match data that reads it.
public sealed partial class Ravex
{
    /// <summary>The start of the warning that a command was unreadable.</summary>
    public const string DroppedCommand = "A game-server command was dropped: ";

    /// <summary>The current match data; or, without any, a new object of the room type that nobody keeps.</summary>
    public static GameData? GetGameData(string roomType) => RoomManager.Instance.GameData ?? NewGameData(roomType);

    public void Send(ServerCmd cmd, string text = "", Action<ResponseEvent>? reply = null) =>
        Room.SendToGameSvr(new ServerMsg.MyMgs(cmd, text), reply ?? SendToGameSvr);

    /// <summary>Asks for the full state of a running match.</summary>
    public void RequestGameData() => Send(ServerCmd.RequestGameData, OwnId);

    /// <summary>Routes one envelope. If it cannot be read to its end, it leaves no events and no new match data behind.</summary>
    public void MessageParsing(string text)
    {
        var (rooms, queue) = (RoomManager.Instance, GameManager.Instance.MsgObject);
        var (data, state, queued) = (rooms.GameData, rooms.RoomState, queue.Count);
        try
        {
            var message = JsonFields.ParseObject(text).Object("MyMgs");
            Route((ServerCmd)message.Int("cmd"), message);
        }
        catch (MalformedMessageException error)
        {
            Log.Warn($"{DroppedCommand}{error.Message} in {text}");

            // Kept, a reader that failed part-way would leave half-read match data current, and events about it queued.
            (rooms.GameData, rooms.RoomState) = (data, state);
            var earlier = queue.Take(queued).ToList();
            queue.Clear();
            earlier.ForEach(queue.Enqueue);
        }
    }

    public void InitGameData(JsonObject data)
    {
        Log.Info("初始化数据" + data.ToJsonString());

        // A tutorial cannot be rejoined.
        if (RoomType != RoomTypes.Tutorial)
        {
            NewGameData(RoomType)?.InitGameData(data, isAi: false);
        }
    }

    public void StartGame(JsonObject data)
    {
        Log.Info(data.ToJsonString());
        if (NewGameData(RoomType) is { } match)
        {
            match.StartGame(data);
            GameManager.Queue(BaseHEventType.onStartGame);
        }
    }

    public static void SettlementGame() => GameManager.Queue(BaseHEventType.SettlementGame);

    public void Receive(JsonObject data) => GetGameData(RoomType)?.Receive(data);

    public void Hunting(JsonObject data) => (GetGameData(RoomType) as HideAndSeekRoomGameData)?.Hunting(data);

    public void Resurrection(JsonObject data) => GetGameData(RoomType)?.Resurrection(data);

    public void Warning(string data) => GetGameData(RoomType)?.Warning(data);

    public void UpdateClip(string data) => GetGameData(RoomType)?.UpdateClip(data);

    public void StepClip_SC(string data) => GetGameData(RoomType)?.StepClip_SC(data);

    private static void SendToGameSvr(ResponseEvent reply)
    {
        if (reply.Code == ReplyCode.Ok)
        {
            Log.Info("发送成功");
        }
    }

    private static GameData? NewGameData(string roomType) => roomType switch
    {
        RoomTypes.HideAndSeek => new HideAndSeekRoomGameData(),
        RoomTypes.Bomb => new BombRoomData(),
        RoomTypes.Tutorial => new GuidanceData(),
        RoomTypes.Snowball => new SnowBallData(),
        _ => null,
    };

    private void Route(ServerCmd cmd, JsonObject message)
    {
        // Some readers work on a stand-in when no match is on; the others need the match itself.
        var current = RoomManager.Instance.GameData;
        var any = GetGameData(RoomType);
        var hideAndSeek = current as HideAndSeekRoomGameData;
        var bomb = any as BombRoomData;
        Action? read = cmd switch
        {
            ServerCmd.RequestGameData => () => InitGameData(Data()),
            ServerCmd.BeginsCountdown_SC => () => GameManager.Queue(BaseHEventType.onBeginsCountdown_SC),
            ServerCmd.StartGame_SC => () => StartGame(Data()),
            ServerCmd.SettlementGame => SettlementGame,
            ServerCmd.DecisiveVictory_SC => () => GameManager.Queue(BaseHEventType.onDecisiveVictory),
            ServerCmd.onHunting => () => GameManager.Queue(BaseHEventType.onStatrHunting),

            ServerCmd.Receive => () => Receive(Data()),
            ServerCmd.Resurrection => () => Resurrection(Data()),
            ServerCmd.warning_SC => () => Warning(Text()),
            ServerCmd.Clip_SC => () => UpdateClip(Text()),
            ServerCmd.StepClip_CSSC => () => StepClip_SC(Text()),
            ServerCmd.Update_GameTime => () => any?.Update_GameTime(Data()),
            ServerCmd.AddAi_CS => () => any?.InitAi(Data()),
            ServerCmd.upLoadGameOpenid => () => any?.upLoadGameOpenid(Data()),
            ServerCmd.BarrageGift => () => any?.BarrageGift(Data()),
            ServerCmd.RequestPickup_BarrageGift => () => any?.Pickup_BarrageGift(Data()),
            ServerCmd.StartGame_SCCS => () => any?.StartGame_SCCS(),

            // Between two matches there is no match data: these would end their readers with a null reference.
            ServerCmd.Update_Fraction => () => current?.InitPlayerScoreData(Data().Object("PlayerDataList")),
            ServerCmd.PickUpGameSceneProps => () => current?.Pickup_GameSceneProps(Data()),
            ServerCmd.GameSceneProps => () => current?.LoadGameSceneProps(Data()),
            ServerCmd.GameSceneProps_Destroy => () => current?.GameSceneProps_Destroy(Data()),
            ServerCmd.FaultyHairdryersRotate => () => current?.FaultyHairdryers_Rotate(Data()),

            ServerCmd.UpdateGrass_SC => () => HideAndSeekOrStandIn()?.InitGrass(Data()),
            ServerCmd.UpdateFruit_SC => () => HideAndSeekOrStandIn()?.InitFruit(Data()),
            ServerCmd.Hunting => () => Hunting(Data()),
            ServerCmd.RequestPickup_Fruit => () => hideAndSeek?.Pickup_Fruit(Data()),
            ServerCmd.OnPlayRollingWood => () => hideAndSeek?.OnPlayRollingWood(message.Array("data")),
            ServerCmd.OnNpc => () => hideAndSeek?.OnNpc(Data()),
            ServerCmd.OnBigFruit => () => hideAndSeek?.OnBigFruit(Data()),

            ServerCmd.Add_bomb_SC => () => bomb?.Add_bomb(Data()),
            ServerCmd.bomb_bomb_CS => () => bomb?.bomb_bomb_CS(Data()),
            ServerCmd.Update_RigBomb_SC => () => bomb?.Update_RigBomb(Text()),
            ServerCmd.RequestBoml => () => bomb?.RequestBomb(),

            // Under another mode's data, or none, the cast would throw out of the room-service callback, which catches only unreadable commands.
            ServerCmd.UpdateLookLookAt => () => (current as SnowBallData)?.UpdateLookLookAt(Data()),
            _ => null,
        };
        read?.Invoke();

        JsonObject Data() => message.Object("data");

        string Text() => message.Text("data");

        HideAndSeekRoomGameData? HideAndSeekOrStandIn() => current is null ? new HideAndSeekRoomGameData() : hideAndSeek;
    }
}
