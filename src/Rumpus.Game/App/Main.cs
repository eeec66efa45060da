/*
 * Brings up the hall panel and a connection to the room service side by side, then joins the two.
 * OnStart starts the template load and the service login, and each callback ends in InitRoom,
 * which goes on only when Panel_Main and isInitRoom are both set. InitRoom then makes and
 * registers a ServiceRoom, asks for the account's current room and swaps the login panel for the
 * hall. OnMyRoom binds the room that was found, or asks for TestRoom to be created.
 */
namespace Rumpus.Rules;

/// <summary>Tries the room service without the rest of the game: it logs in a test account, and makes it a room if it has none.</summary>
public sealed class Main : Component
{
    private const string TestAccount = "openid_123_test";

    private static readonly CreateRoomRequest TestRoom = new(
        "测试 RoomName", RoomTypes.Bomb, IsPrivate: false, 10, "测试 CustomProperties", new PlayerDeclaration("测试 Name", 12345, "测试 CustomProfile"));

    /// <summary>
    /// Assigned in OnStart before Init is called on it, and InitRoom cannot pass its guard until
    /// that call has been answered.
    /// </summary>
    private ServiceLink _link = null!;

    public Main()
    {
        var environment = GameClient.Options.Services.EnvironmentOf(ConfigData.Default);
        gameInfo = new ServiceGameInfo { GameId = environment.GameId, OpenId = TestAccount, SecretKey = environment.SecretKey };
        config = new ServiceConfig { Url = environment.Url, ReconnectMaxTimes = 5, ReconnectInterval = 1000, ResendInterval = 1000, ResendTimeout = 10000 };
    }

    public PanelLogging? PanelLogging { get; private set; }

    public Panel_Main? Panel_Main { get; private set; }

    public ServiceRoom? Room { get; private set; }

    /// <summary>The service has let the account in.</summary>
    public bool isInitRoom { get; private set; }

    public ServiceGameInfo gameInfo { get; }

    public ServiceConfig config { get; }

    protected override void OnStart()
    {
        // The lobby panel reads the room table at its first showing; with no data manager made yet it would throw.
        GameManager.Instance.DataManager = new DataManager();
        Assets.Load<Template>(PanelKeys.Hall, this, template =>
        {
            // Registered under the template's own name and returned hidden; the hall becomes
            // visible only at the end of InitRoom.
            Panel_Main = (Panel_Main)UIManager.Instance.Ab_OpenPanel(template.Name, template);
            InitRoom();
        });
        PanelLogging = (PanelLogging)UIManager.Instance.OpenPanel(PanelNameConstant.PanelLogging);

        Log.Info("初始化监听器");
        _link = ServiceLink.Open();
        _link.Init(gameInfo, config, reply =>
        {
            // On any other code isInitRoom stays false, so the hall stays hidden and the login
            // panel stays up.
            if (reply.Code == ReplyCode.Ok)
            {
                Log.Info("初始化成功");
                isInitRoom = true;
                InitRoom();
            }
        });
    }

    private void InitRoom()
    {
        // Whichever of the two callbacks comes first stops here, and the second one carries on. If
        // the login is answered before the template loads, Panel_Main is still null, and the load
        // callback calls again.
        if (Panel_Main is null || !isInitRoom)
        {
            return;
        }

        // The local keeps the reply below tied to this room object, whatever the Room property
        // holds by the time it arrives.
        var room = Room = new ServiceRoom(_link.Service);
        _link.Service.Register(room);
        room.PlayerJoined += static broadcast => Log.Info("新玩家加入" + broadcast.PlayerId);
        room.PlayerLeft += static broadcast => Log.Info("玩家退出" + broadcast.PlayerId);
        room.Dismissed += static () => Log.Info("房间被解散");
        _link.Service.GetMyRoom(reply => OnMyRoom(room, reply));
        PanelLogging?.Hide();
        Panel_Main.Show();
    }

    private static void OnMyRoom(ServiceRoom room, ResponseEvent reply)
    {
        if (reply.Code == ReplyCode.Ok)
        {
            var found = reply.RoomInfo!;
            room.Bind(found);
            Log.Info("玩家已在房间内：" + found.name);
        }
        else if (reply.Code == ReplyCode.NotInRoom)
        {
            Log.Info("玩家不在房间内");
            // Only NotInRoom leads to a new room; any other failure is just logged, since it does
            // not show that the account is without one.
            room.CreateRoom(TestRoom, static created => Log.Info(created.Code switch
            {
                ReplyCode.Ok => $"创建成功 {created.RoomInfo}",
                ReplyCode.AlreadyInRoom => "玩家已在房间内",
                _ => "调用失败",
            }));
        }
        else
        {
            Log.Info("调用失败");
        }
    }
}
