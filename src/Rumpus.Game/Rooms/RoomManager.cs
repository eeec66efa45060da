using System.Globalization;

namespace Rumpus.Rules;

/// <summary>
/// Turns the events of a room's life into screens and scenes: the pre-match room, the way into a match, the podium and the reset.
/// It lives for the whole run.
/// </summary>
public sealed partial class RoomManager : Component
{
    public const string LineUpKey = "Prefabs/CharacterList";
    public const string PodiumKey = "GameEnd";

    public enum RoomStateEnum
    {
        CreateRoom = 0,
        initGame = 1,
        PlayerGame = 2,
        Receive = 3,
        DecisiveVictory = 4,
    }

    public static RoomManager Instance => Runtime.Current.Require<RoomManager>();

    public RoomStateEnum RoomState { get; set; }

    /// <summary>The match is on, in its ordinary or its decisive phase.</summary>
    public bool IsPlaying => RoomState is RoomStateEnum.PlayerGame or RoomStateEnum.DecisiveVictory;

    /// <summary>The clock of the last full state; the running clock is <see cref="GameData.GameTime"/>.</summary>
    public int GameTime { get; set; }

    public Panel_PatchRoom? Panel_PatchRoom { get; private set; }

    public Panel_play? Panel_play { get; private set; }

    /// <summary>The line-up of the pre-match room.</summary>
    public CharacterList? CharacterList { get; private set; }

    /// <summary>The podium.</summary>
    public GameEnd? GameEnd { get; private set; }

    /// <summary>By room type.</summary>
    public Dictionary<string, RoomEntity> MyRoomDictionary { get; } = [];

    public RoomEntity? CurRoomEntity { get; set; }

    /// <summary>The room component of the match being played.</summary>
    public MyRoom? Room => CurRoomEntity?.Room;

    public GameData? GameData { get; set; }

    /// <summary>Set on the scene object; the controller does not use it.</summary>
    public MyCamera? myCamera { get; set; }

    /// <summary>The events that wait for the local character.</summary>
    public Queue<BaseHEvent> MsgObject { get; } = new();

    /// <summary>A match has been entered since the last reset.</summary>
    public bool isRoom { get; private set; }

    /// <summary>The match data is there.</summary>
    public bool isRequestGameData { get; private set; }

    /// <summary>This client saw the match start; false for one that came in later.</summary>
    public bool isStartGame { get; private set; }

    /// <summary>The launch's robots have yet to take their places in the line-up.</summary>
    public bool isAiInit { get; set; } = true;

    /// <summary>The local character of this match is ready.</summary>
    public bool isInitRoomEnd { get; set; }

    /// <summary>Passes on a player who has joined the running match.</summary>
    public void OnAddPlayer(PlayerInfo player) => Room?.onAddPlayer(player);

    protected override void OnCreate() => Runtime.Current.Set(this);

    protected override void OnStart() => Scene.KeepAcrossScenes(Object);

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.onInitRoom, InitRoom);
        WhileEnabled.Listen(BaseHEventType.onLeaveRoom, onLeaveRoom);
        WhileEnabled.Listen<GameData>(BaseHEventType.OnInitGameData, OnInitGameData);
        WhileEnabled.Listen(BaseHEventType.onStartGame, onStartGame);
        WhileEnabled.Listen(BaseHEventType.Receive, Receive);
        WhileEnabled.Listen(BaseHEventType.SettlementGame, SettlementGame);
        WhileEnabled.Listen<List<HideAndSeekRoomGameData.HuntingPlayerData>>(BaseHEventType.onHunting, onHunting);
        WhileEnabled.Listen<List<ServerMsg.ResurrectionMgs>>(BaseHEventType.onResurrection, onResurrection);
        WhileEnabled.Listen(BaseHEventType.onDecisiveVictory, onDecisiveVictory);
        WhileEnabled.Listen(BaseHEventType.onInitRoomEnd, onInitRoomEnd);
        WhileEnabled.Listen(BaseHEventType.InitAi, CharacterListInitAi);
    }

    private static void onResurrection(List<ServerMsg.ResurrectionMgs> revivals)
    {
        foreach (var revival in revivals)
        {
            Log.Info("谁复活了：" + revival.playerId);

            // Until a rejoin's scene has loaded there are no characters: the first revival would throw, and the rest of the list stay dead.
            CharacterManager.Instance.Find(revival.playerId)?.Resurrection(revival.Index);
        }
    }

    // A creator's text that is no number would throw, and leave the player on a screen with no way on.
    private static RoomStateEnum StateOf(RoomInfo room) =>
        int.TryParse(room.customProperties, NumberStyles.Integer, CultureInfo.InvariantCulture, out var state) ? (RoomStateEnum)state : RoomStateEnum.CreateRoom;

    private void InitRoom()
    {
        var (game, ravex) = (Game.Instance, Ravex.Instance);
        game.AddDebug("InitRoom");
        var room = ravex.CurRoomInfo!;

        // Kept after a reconnection, the characters would go on with the records of the match data that the new full state replaces.
        if (HasMatch)
        {
            AbandonMatch();
        }

        CharacterManager.Instance.onInitRoom();
        ravex.ResolveTutorial();
        game.AddDebug("InitRoom2...:" + ravex.RoomType);
        game.AddDebug("InitRoom1111");
        EntityOf(DataManager.Instance.RoomDataDictionary[ravex.RoomType].RoomType);
        Log.Info("RoomInfo.CustomProperties:" + room.customProperties);
        if (room.customProperties.Length == 0)
        {
            room.customProperties = "0";
        }

        game.AddDebug("CustomProperties:" + room.customProperties);
        RoomState = StateOf(room);
        if (Panel_PatchRoom is null)
        {
            game.AddDebug("加载对应界面和预制件场景:");
            Panel_PatchRoom = (Panel_PatchRoom)UIManager.Instance.OpenPanel(PanelNameConstant.Panel_PatchRoom);
        }

        InitRoomMain(game, ravex);
    }

    private void InitRoomMain(Game game, Ravex ravex)
    {
        game.AddDebug("InitRoomMain");
        if (RoomState == RoomStateEnum.CreateRoom)
        {
            Panel_PatchRoom?.Show();
        }

        game.AddDebug("GameManager.Instance.Panel_Start.Hide()");
        if (RoomState == RoomStateEnum.CreateRoom)
        {
            ShowLineUp();
            game.onLordMain();
            GameManager.Instance.m_GameState = GameManager.GameState.GameHall;
        }
        else if (RoomState > RoomStateEnum.initGame)
        {
            isRequestGameData = false;
            ravex.RequestGameData();
            ravex.ResolveTutorial();
            LoadGame(EntityOf(ravex.RoomType));
        }
    }

    private void ShowLineUp()
    {
        if (CharacterList is null)
        {
            Game.Instance.AddDebug("加载造型");
            var lineUp = Assets.Require<Template>(LineUpKey).Instantiate(Vector3.Zero, Quaternion.Identity, Game.Instance.Object);
            CharacterList = lineUp.Require<CharacterList>();
        }

        CharacterList.Show();
    }

    /// <summary>Loads the line-up from its asset, and again whenever the load fails. Nothing starts it.</summary>
    public void LoadCharacterList() => Assets.Load<Template>(
        nameof(CharacterList),
        this,
        template => CharacterList = template.Instantiate(Game.Instance.Object).Require<CharacterList>(),
        LoadCharacterList);

    /// <summary>Loads the pre-match room panel from its asset, and again whenever the load fails. Nothing starts it.</summary>
    public void LoadPanel_PatchRoom() => Assets.Load<Template>(
        PanelNameConstant.Panel_PatchRoom,
        this,
        template => Panel_PatchRoom = (Panel_PatchRoom)UIManager.Instance.Ab_OpenPanel(template.Name, template),
        LoadPanel_PatchRoom);

    private void CharacterListInitAi()
    {
        if (isAiInit && CharacterList is not null)
        {
            isAiInit = false;
            CharacterList.SetAiPos();
        }
    }

    private void onDecisiveVictory()
    {
        Room?.ResurgenceCamera();
        RoomState = RoomStateEnum.DecisiveVictory;
    }

    public sealed class RoomEntity
    {
        /// <summary>Null until the room type's template has been loaded.</summary>
        public MyRoom? Room { get; set; }
    }
}
