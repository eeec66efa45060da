namespace Rumpus.Rules;

/// <summary>The application's controller: start-up and login, the frame's event queue, and the panels that screens share.</summary>
public sealed partial class GameManager
{
    public const string AtlasKey = "load_atlas";

    /// <summary>The role of the one client that moves the squirrel and the snowman.</summary>
    public const string LeadRole = "1";

    private readonly Lifetime _run = new();

    public enum GameState
    {
        Logging,
        Init,
        GameHall,
        Room,
    }

    public static GameManager Instance => Runtime.Current.Get<GameManager>();

    public bool isDataManager { get; set; }

    /// <summary>The room service has reported itself ready.</summary>
    public bool isRavex { get; private set; }

    /// <summary>Made at login.</summary>
    public DataManager DataManager { get; set; } = null!;

    /// <summary>Null before the login, and in the offline match.</summary>
    public Ravex? Ravex { get; private set; }

    public RoomManager RoomManager { get; private set; } = null!;

    public Game m_Game { get; set; } = null!;

    public GameState m_GameState { get; set; }

    /// <summary>The room type chosen in the lobby.</summary>
    public string CurSelected_GameMode { get; set; } = RoomTypes.Bomb;

    /// <summary>The account. It is not the player id, which the room service assigns.</summary>
    public string openId { get; private set; } = "";

    public string nameId { get; private set; } = "";

    /// <summary>The address of the player's avatar picture.</summary>
    public string url { get; set; } = "";

    public string role { get; set; } = "2";

    /// <summary>The player to whom the game server gave <see cref="LeadRole"/>.</summary>
    public string? rolePlayerId { get; set; }

    public SpriteAtlas? SpriteAtlas { get; private set; }

    /// <summary>The number of the current match in this run.</summary>
    public int playNum { get; set; } = 1;

    /// <summary>Whether the game server hands out the roles, rather than a launch record.</summary>
    public bool RolesComeFromServer => m_Game.IsPackageBuild || string.IsNullOrEmpty(Vemq.Inst.userLoginRet.FindMember(openId)?.role);

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 GetVec3ByString(string text) =>
        CharacterManager.GetVec3ByString(text) ?? throw new FormatException($"\"{text}\" is not a vector.");

    /// <summary>A random index from <paramref name="min"/> up to <paramref name="max"/> of another player of the room, or -1.</summary>
    public static int GetIndexRandomNum(int min, int max, string playerId)
    {
        var players = Ravex.Instance.CurRoomInfo!.playerList;
        var left = Enumerable.Range(min, Math.Max(max - min, 0)).ToList();
        while (left.Count > 0)
        {
            var drawn = Rng.Range(0, left.Count);
            var index = left[drawn];
            if (players[index].id != playerId)
            {
                return index;
            }

            left.RemoveAt(drawn);
        }

        return -1;
    }

    public void InitGame(Game game)
    {
        Attach(game);
        if (game.isDebug)
        {
            OpenLoadingScreen();
            PanelLogging = (PanelLogging)UIManager.Instance.OpenPanel(PanelNameConstant.PanelLogging);
        }

        LoadPanel<Panel_tip1>(PanelKeys.NetworkNotice, panel => Panel_tip1 = panel);
    }

    /// <summary>Starts the offline match, in which robots play without a room service.</summary>
    public void InitGameAi(Game game)
    {
        Attach(game);
        m_GameState = GameState.Init;
        DataManager = new DataManager();
        RoomManager.InitRoom_AI();
    }

    /// <summary>Logs in, in place of any earlier login.</summary>
    public void onLogging(string openId, string nameId)
    {
        this.openId = openId;
        this.nameId = nameId;
        Log.Info("登陆游戏" + nameId);
        m_GameState = GameState.Init;
        DataManager = new DataManager();

        // Left open, the last login's link could still report itself ready, and open the lobby for a wrapper that is not.
        Ravex?.Close();
        Ravex = new Ravex();
        Ravex.Init(openId, m_Game.ServerId);

        Assets.Load<SpriteAtlas>(AtlasKey, _run, OnAtlasLoaded, () =>
        {
            Log.Error("Sprite load failed. Using default Sprite.");
            OnAtlasLoaded(null);
        });
        if (m_Game.IsPackageBuild)
        {
            m_Game.onLordMain();
        }

        OpenLoadingScreen();
    }

    /// <summary>Shows the lobby, or a host launch's loading screen, once everything that it needs is there.</summary>
    public void InitRoom()
    {
        if (Panel_Start is null || !isDataManager || !isRavex || !m_Game.isDebug)
        {
            return;
        }

        PanelLogging?.Hide();
        if (m_Game.IsHostLaunch)
        {
            Log.Info("Show222");
            Panel_Loading?.Show();
        }
        else
        {
            Panel_Start.Show();
        }
    }

    public void onMatchRoom(string roomType) => Ravex.Instance.MatchRoom(DataManager.RoomDataDictionary[roomType]);

    public void onLeaveRoom(string roomType = "") => Ravex.Instance.LeaveRoom();

    public void onDisconnectionReconnection() => Ravex.Instance.Init(openId, m_Game.ServerId);

    /// <summary>Whether a player's frame items may move the squirrel. Only roles that the server gave can be checked.</summary>
    public bool MayMoveNpcs(string playerId) => !RolesComeFromServer || playerId == rolePlayerId;

    private void Attach(Game game)
    {
        m_Game = game;
        m_GameState = GameState.Logging;
        RoomManager = RoomManager.Instance;
    }

    private void OnAtlasLoaded(SpriteAtlas? atlas)
    {
        SpriteAtlas = atlas;
        LoadPanel<Panel_Start>(PanelKeys.Start, panel =>
        {
            Panel_Start = panel;
            InitRoom();
        });
    }
}
