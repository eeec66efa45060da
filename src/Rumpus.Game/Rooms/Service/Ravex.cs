using static Rumpus.Rules.GameManager.BaseHEventType;

namespace Rumpus.Rules;

/// <summary>The game's side of the room service. It turns replies and broadcasts into queued events, and never touches the scene.</summary>
public sealed partial class Ravex
{
    private readonly ServiceLink _link = ServiceLink.Open();

    // The robots that the match data has added to the room.
    private readonly List<PlayerInfo> _unlistedRobots = [];
    private string _openId = "";

    /// <summary>Null before the login, and in the offline match.</summary>
    public static Ravex? Current => GameManager.Instance.Ravex;

    public static Ravex Instance => Current ?? throw new InvalidOperationException("Nobody has logged in.");

    /// <summary>The id that the service gave this player; empty when there is none.</summary>
    public static string OwnId => Current?.Service.PlayerId ?? "";

    /// <summary>Null before the service is set up.</summary>
    public static string? LaunchProof(string roomNumber, string serviceRoomId = "") => Current?.Service.LaunchProof(roomNumber, serviceRoomId);

    /// <summary>Made by <see cref="InitRoom"/>.</summary>
    public ServiceRoom Room { get; private set; } = null!;

    /// <summary>The room that the player is in. Every broadcast replaces it.</summary>
    public RoomInfo? CurRoomInfo { get; private set; }

    /// <summary>The number of rooms that the last room list reported.</summary>
    public int RoomNum { get; private set; }

    /// <summary>The type of the room entered last.</summary>
    public string RoomType { get; set; } = RoomTypes.HideAndSeek;

    /// <summary>The configured defaults until <see cref="Init"/> takes those of its environment.</summary>
    public ServiceGameInfo gameInfo { get; } = new()
    {
        GameId = GameClient.Options.Services.GameId,
        OpenId = "openid_123_test",
        SecretKey = GameClient.Options.Services.SecretKey,
    };

    public ServiceConfig config { get; } = new()
    {
        Url = GameClient.Options.Services.Server,
        ReconnectMaxTimes = 5,
        ReconnectInterval = 1000,
        ResendInterval = 1000,
        ResendTimeout = 10000,
    };

    private RoomService Service => _link.Service;

    /// <summary>The profile of a player who has chosen no props and no skill.</summary>
    public static string StartingProfile(string roomType, int animalType = 0) => $"-1,0_-1,0_-1,0:0:{animalType}:{roomType}";

    public void Init(string openId, string serverId)
    {
        if (!DataManager.Instance.ConfigDataDictionary.TryGetValue(serverId, out var environment))
        {
            Log.Error($"There is no room-service environment \"{serverId}\".");
            return;
        }

        (gameInfo.GameId, gameInfo.SecretKey, config.Url) = (environment.GameId, environment.SecretKey, environment.Url);
        _openId = gameInfo.OpenId = openId;
        Log.Info("初始化监听器");
        if (Vemq.Inst.userLoginRet.FindMember(openId) is { } member)
        {
            Debug("我的昵称是：" + member.nick);
        }

        _link.Init(gameInfo, config, OnInitialised);
    }

    /// <summary>Ends this login for good.</summary>
    public void Close() => _link.Close();

    public void InitRoom()
    {
        Room = new ServiceRoom(Service);
        Service.Register(Room);
        Room.PlayerJoined += OnJoinRoom;
        Room.PlayerLeft += OnLeaveRoom;
        Room.Dismissed += OnDismissRoom;
        Room.ProfileChanged += OnChangeRoomPlayerProfile;
        Room.StatusChanged += OnChangeCustomPlayerStatus;
        Room.Updated += OnUpdate;
        Room.GameServerMessage += OnRecvFromGameSvr;
        Room.FrameReceived += OnRecvFrame;
        Service.Matched -= onMatch;
        Service.Matched += onMatch;

        GameManager.Queue(InitRavex, CurRoomInfo);
        Service.GetMyRoom(GetMyRoom);
    }

    /// <summary>Lists a robot that the service does not know as a player of the room, for as long as the player stays in it.</summary>
    public void AddRobot(PlayerInfo robot)
    {
        // Every full state and start message lists the robots again: added each time, a robot would count as several players of the room.
        if (CurRoomInfo is not null && !CurRoomInfo.playerList.Exists(player => player.id == robot.id))
        {
            _unlistedRobots.Add(robot);
            CurRoomInfo.playerList.Add(robot);
        }
    }

    private static void Debug(string entry) => GameManager.Queue(AddDebug, entry);

    private void OnInitialised(ResponseEvent reply)
    {
        GameManager.Queue(onitialization, reply);
        Log.Info($" Listener.Init:{reply.Code}");
        if (reply.Code == ReplyCode.Ok)
        {
            Log.Info("初始化成功");
            Panel_Loading.RaiseTarget(Panel_Loading.LoggedInFill);
            Log.Info($"InitRoom ============================== {Panel_Loading.nextFill}");
            InitRoom();
        }
    }

    private void GetMyRoom(ResponseEvent reply)
    {
        Debug("查询自己的状态");
        var game = Game.Instance;
        if (reply.Code == ReplyCode.NotInRoom)
        {
            OnFoundInNoRoom(game);
        }
        else if (reply is not { Code: ReplyCode.Ok, RoomInfo: { } room })
        {
            Log.Info("调用失败");
        }
        else if (game.gameType == Game.GameType.initGame)
        {
            MyInitRoom(room);
        }
        else
        {
            game.isMyRoom = true;
            game.RoomInfo = room;
            GameManager.Queue(RequestRoomCreation);
        }
    }

    private void OnFoundInNoRoom(Game game)
    {
        // A reconnection that came too late has cost the seat: unless the room is left here too, its match plays on in a room that is gone.
        if (CurRoomInfo is not null)
        {
            GameManager.Queue(onLeaveRoom);
        }

        SetRoom(null);
        Log.Info("玩家不在房间内");
        Debug("玩家不在房间内");
        if (game is { IsHostLaunch: true, isGuidance: true })
        {
            onTempMatchPlayers();
        }
        else if (game.IsHostLaunch)
        {
            GameManager.Queue(RequestRoomCreation);
        }
    }

    private void SetRoom(RoomInfo? room)
    {
        CurRoomInfo = room;

        // A room left without a stop, as an abandoned match's is, would otherwise send its movement items into the next room at once.
        isStartFrame = false;
        _unlistedRobots.Clear();
    }

    private void OnRoomChanged(BaseHEventType type, RoomBroadcast broadcast)
    {
        CurRoomInfo = broadcast.RoomInfo;

        // The service's copy lists no launch robots: taken alone, later broadcasts would drop them from targets, gift landings and the leaderboard count.
        CurRoomInfo.playerList.AddRange(_unlistedRobots);
        GameManager.Queue(type, broadcast);
    }

    private void OnJoinRoom(RoomBroadcast broadcast) => OnRoomChanged(OnPlayerJoinRoom, broadcast);

    private void OnLeaveRoom(RoomBroadcast broadcast) => OnRoomChanged(OnPlayerLeaveRoom, broadcast);

    private void OnChangeRoomPlayerProfile(RoomBroadcast broadcast) => OnRoomChanged(BaseHEventType.OnChangeRoomPlayerProfile, broadcast);

    private void OnChangeCustomPlayerStatus(RoomBroadcast broadcast) => OnRoomChanged(BaseHEventType.OnChangeCustomPlayerStatus, broadcast);

    private void OnDismissRoom() => GameManager.Queue(BaseHEventType.OnDismissRoom);

    private void OnRecvFromGameSvr(string text) => MessageParsing(text);

    private void OnUpdate() => GameManager.Queue(onGetNetworkState, Room.IsOnline);
}
