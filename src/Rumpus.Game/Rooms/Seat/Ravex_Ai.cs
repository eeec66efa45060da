/*
 * Seats one account by a chain of room-service replies, each callback starting the next request.
 * Init picks the environment and opens the link, InitRoom hooks the handlers and asks for the
 * account's current room, and GetMyRoom either asks for a match or first leaves the room it finds.
 * A match leads to MyInitRoom, which binds the room, reports to the game server and starts frame
 * sync. A settlement command leads to LeaveRoom, whose success asks for the next match, so the
 * cycle repeats. Meanwhile UseSeatSendFrame, called on each physics step, sends a frame once sync
 * has started.
 */
namespace Rumpus.Rules;

/// <summary>A robot seat's side of the room service: it matches, answers the roll call, and matches again after each settlement.</summary>
public sealed class Ravex_Ai
{
    /// <summary>
    /// Goes where Ravex.Declare passes the account's open id, so seats of different accounts
    /// declare the same text.
    /// </summary>
    private const string SeatName = "1";
    /// <summary>
    /// Holds no "_", so receivers, who tell frame items apart by their number of fields, see a
    /// single field.
    /// </summary>
    private const string KeepAliveItem = "1";

    private const int DefaultRoomId = 918924;

    private readonly ServiceLink _link = ServiceLink.Open();

    /// <summary>
    /// Gives Room a value before Init has run; InitRoom replaces it with the one that gets the
    /// handlers.
    /// </summary>
    public Ravex_Ai() => Room = new ServiceRoom(Service);

    public ServiceRoom Room { get; private set; }

    /// <summary>
    /// The latest snapshot: each broadcast that Keep hears replaces it, and it is null once the
    /// service says the seat is in no room.
    /// </summary>
    public RoomInfo? CurRoomInfo { get; private set; }

    /// <summary>
    /// Set by MyInitRoom only. Matching does not read it: onTempMatchPlayers asks for hide-and-seek
    /// whatever the last room was.
    /// </summary>
    public string RoomType { get; private set; } = RoomTypes.HideAndSeek;

    /// <summary>The defaults until <see cref="Init"/> takes those of its environment.</summary>
    public ServiceGameInfo gameInfo { get; private set; } = new()
    {
        GameId = GameClient.Options.Services.GameId,
        OpenId = "openid_123_test",
        SecretKey = GameClient.Options.Services.SecretKey,
    };

    public ServiceConfig config { get; private set; } = new() { Url = GameClient.Options.Services.Server };

    /// <summary>Never cleared: once started, the seat keeps sending, between matches too.</summary>
    public bool isStartFrame { get; private set; }

    private RoomService Service => _link.Service;

    /// <summary>
    /// An unknown environment is logged and ends here, before the link is initialised, so no room
    /// is asked for and no frame is sent.
    /// </summary>
    public void Init(string openId, string serverId)
    {
        if (!DataManager.Instance.ConfigDataDictionary.TryGetValue(serverId, out var environment))
        {
            Log.Error($"There is no room-service environment \"{serverId}\".");
            return;
        }

        gameInfo = new ServiceGameInfo { GameId = environment.GameId, OpenId = openId, SecretKey = environment.SecretKey };
        config = new ServiceConfig { Url = environment.Url };
        Log.Info("玩家OpenId ========== " + openId);
        Log.Info("初始化监听器");
        _link.Init(gameInfo, config, reply =>
        {
            if (reply.Code == ReplyCode.Ok)
            {
                InitRoom();
            }
            else
            {
                Log.Info($"InitRoomCode:{reply.Code}");
            }
        });
    }

    public void UseSeatSendFrame()
    {
        // False until the service has confirmed frame sync, so the steps before the first room
        // send nothing.
        if (isStartFrame)
        {
            Room.SendFrame(KeepAliveItem, static reply =>
            {
                if (reply.Code == ReplyCode.Ok)
                {
                    Log.Info("帧同步数据 ================== 发送成功");
                }
            });
        }
    }

    /// <summary>
    /// Unlike matchPlayers, this names a room type and size and enters the room from the reply
    /// itself. A failure is only logged, with no further try.
    /// </summary>
    public void MatchRoom(RoomData row) => Room.MatchRoom(row.RoomType, (int)row.MaxPlayers, Declare(row.RoomType), reply =>
    {
        if (reply.Code != ReplyCode.Ok)
        {
            Log.Info($"匹配失败 ============= Code:{reply.Code}");
            return;
        }

        MyInitRoom(reply.RoomInfo!);
        Log.Info("匹配成功 ============= ");
    });

    /// <summary>
    /// Reads the room number at each call, so a later change counts from the next match on. With 42
    /// the seat asks for 42; with 0 or -5 it asks for 918924.
    /// </summary>
    public void onTempMatchPlayers() => matchPlayers(Games.AI_roomID > 0 ? Games.AI_roomID : DefaultRoomId, RoomTypes.HideAndSeek);

    public void matchPlayers(int TomId, string roomType)
    {
        // A room type that is no whole number throws here, before anything is sent.
        List<MatchAttribute> attributes = [new(MatchAttribute.TomId, TomId), new(MatchAttribute.RoomType, JsonFields.ParseInt(roomType))];
        Log.Info("PlayerInfoPara:" + string.Join(", ", attributes));
        Room.MatchPlayers(Declare(roomType) with { MatchAttributes = attributes }, GameClient.Options.Services.SeatMatchCode, static reply =>
            Log.Info(reply.Code == ReplyCode.Ok ? "匹配功能成功开启 =========" : $"匹配功能开启失败 ========= {reply.Code}"));
    }

    /// <summary>
    /// Every way into a room ends here. Room must be bound first, because both Send calls and
    /// startFrameSync go through it.
    /// </summary>
    public void MyInitRoom(RoomInfo room)
    {
        var game = Game.Instance;
        Room.Bind(room);
        CurRoomInfo = room;
        Log.Info("房间ID:" + room.id);
        // Only the first player's attributes are looked at; with no players, or no such attribute,
        // the room's own type is used. Under a host launch, a declared value of 3 gives the type
        // "3".
        var declared = room.playerList.FirstOrDefault()?.matchAttributes.FirstOrDefault(attribute => attribute.name == MatchAttribute.RoomType);
        RoomType = game.IsHostLaunch && declared is not null ? $"{declared.value}" : room.type;
        if (game.aiInfos.Count > 0)
        {
            Send(ServerCmd.AddAi_CS, string.Join('_', game.aiInfos.Select(robot => robot.GetString())));
        }

        // Nothing in the seat program logs in through GameManager, so both go out empty.
        var manager = GameManager.Instance;
        var name = manager.nameId.Length > 0 ? manager.nameId : manager.openId;
        // The fields are told apart by "_" and keep their places even when empty: player 7 in room
        // 12, round "r", sends "7__12_r_-1_".
        Send(ServerCmd.upLoadGameOpenid, $"{Service.PlayerId}_{manager.openId}_{game.RoomId}_{game.roundId}_-1_{name}");
        startFrameSync();
    }

    public void startFrameSync() => Room.StartFrameSync(reply =>
    {
        // Or-ed in, so a later failed reply cannot turn the sending off again.
        isStartFrame |= reply.Code == ReplyCode.Ok;
        Log.Info(reply.Code == ReplyCode.Ok ? "开始帧同步成功" : "开始帧同步失败");
    });

    public void MessageParsing(string text)
    {
        // The cast accepts any number, and commands other than these two fall through without
        // effect. Text that cannot be read throws MalformedMessageException.
        switch ((ServerCmd)JsonFields.ParseObject(text).Object("MyMgs").Int("cmd"))
        {
            case ServerCmd.StartGame_SCCS:
                // Echoes the command back with an empty text.
                Send(ServerCmd.StartGame_SCCS, "");
                break;
            case ServerCmd.SettlementGame:
                LeaveRoom();
                break;
        }
    }

    private static PlayerDeclaration Declare(string roomType) => new(SeatName, 0, Ravex.StartingProfile(roomType));

    private void InitRoom()
    {
        Log.Info("InitRoom");
        // The handlers below belong to this object, so it must be replaced before they are added,
        // and they must be in place before GetMyRoom can lead to a room.
        Room = new ServiceRoom(Service);
        Service.Register(Room);
        Room.PlayerJoined += broadcast => Log.Info("新玩家加入" + broadcast.PlayerId);
        Room.PlayerJoined += Keep;
        Room.PlayerLeft += Keep;
        Room.ProfileChanged += Keep;
        Room.StatusChanged += Keep;
        Room.GameServerMessage += MessageParsing;
        Room.Updated += OnUpdate;
        Room.Dismissed += OnDismissRoom;
        Room.FrameReceived += OnRecvFrame;
        Service.Matched += onMatch;
        Service.GetMyRoom(GetMyRoom);
    }

    private void Keep(RoomBroadcast broadcast) => CurRoomInfo = broadcast.RoomInfo;

    // The seat heeds neither the connection, nor a dismissal, nor the frames of the room it sits in.
    private static void OnUpdate()
    {
    }

    private static void OnDismissRoom()
    {
    }

    private static void OnRecvFrame(FrameBroadcast frame)
    {
    }

    private void GetMyRoom(ResponseEvent reply)
    {
        if (reply.Code == ReplyCode.NotInRoom)
        {
            CurRoomInfo = null;
            onTempMatchPlayers();
        }
        else if (reply.Code == ReplyCode.Ok)
        {
            Log.Info("在房间中");
            MyInitRoom(reply.RoomInfo!);
            Log.Info("在房间中1111");
            Log.Info("退出房间");
            // The room found is not played on in. MyInitRoom has just bound it, so this leave
            // applies to it, and the reply asks for a new match.
            LeaveRoom();
        }
        else
        {
            Log.Info($"调用失败{reply.Code}");
        }
    }

    private void onMatch(ResponseEvent result)
    {
        if (result.Code == ReplyCode.NoMatch)
        {
            // Only a host launch asks again at once; otherwise the seat stays without a room.
            if (Game.Instance.IsHostLaunch)
            {
                onTempMatchPlayers();
            }

            return;
        }

        MyInitRoom(result.RoomInfo!);
        Log.Info("匹配成功 ================= ");
    }

    private void LeaveRoom() => Room.LeaveRoom(reply =>
    {
        // After a failed leave the room is kept and no match is asked for, since the seat may
        // still be in it.
        if (reply.Code != ReplyCode.Ok)
        {
            Log.Info("退出房间失败");
            return;
        }

        CurRoomInfo = null;
        Log.Info("退出房间成功");
        onTempMatchPlayers();
    });

    private void Send(ServerCmd cmd, string text) => Room.SendToGameSvr(new ServerMsg.MyMgs(cmd, text));
}
