namespace Rumpus.Rules;

/// <summary>The root component. It lives for the whole run, holds the run's settings and drains the event queue after each frame.</summary>
public partial class Game : Component
{
    private const float MatchDelay = 1.5f;
    private const float TutorialMatchDelay = 0.1f;

    public enum GameType
    {
        /// <summary>Launched straight into a room by a host.</summary>
        zoduvuridiz_odo,

        /// <summary>The stand-alone build, with its own login and lobby.</summary>
        initGame,

        /// <summary>The package build: social login, identity check, and back to the lobby after each match.</summary>
        Apk,
    }

    public static Game Instance => GameManager.Instance.m_Game;

    public AudioSource MusicPlayer { get; init; } = null!;

    public List<AudioSource> SoundPlayerList { get; init; } = [];

    /// <summary>Whether the login flow and the lobby are in use.</summary>
    public bool isDebug { get; set; } = true;

    /// <summary>Whether matching may fill a room with robots, in the environments that offer the choice.</summary>
    public bool isAi { get; set; } = true;

    public bool isGuidance { get; set; }

    /// <summary>The label of the room-service environment.</summary>
    public string ServerId { get; set; } = ConfigData.Default;

    public GameType gameType { get; set; } = GameType.initGame;

    /// <summary>The host's room number, which is not the room service's id of the room.</summary>
    public int RoomId { get; set; } = 1;

    /// <summary>The room type of the current game.</summary>
    public string Type { get; set; } = RoomTypes.HideAndSeek;

    /// <summary>The number of people to match.</summary>
    public int MatchNum { get; set; } = 2;

    public string roundId { get; set; } = "";

    public IReadOnlyList<string> MatchCodes { get; init; } = [];

    public IReadOnlyList<string> MatchFormalCodes { get; init; } = [];

    public IReadOnlyList<string> MatchFormalAICodes { get; init; } = [];

    /// <summary>The robot seats of a host launch.</summary>
    public List<AiInfo> aiInfos { get; } = [];

    /// <summary>The player was found still sitting in <see cref="RoomInfo"/>; the web service decides whether to go back in.</summary>
    public bool isMyRoom { get; set; }

    /// <summary>1 once the player has joined a room that the web service named.</summary>
    public int isjoinRoom { get; set; }

    public RoomInfo? RoomInfo { get; set; }

    public Material electricity_mat { get; init; } = null!;

    public Material electricity_mat2 { get; init; } = null!;

    /// <summary>The offline match replays a recording.</summary>
    public bool isPlayback { get; set; }

    public bool isStartPlayback { get; set; }

    public bool IsHostLaunch => gameType == GameType.zoduvuridiz_odo;

    public bool IsPackageBuild => gameType == GameType.Apk;

    public void onMatchPlayers() => this.After(isGuidance ? TutorialMatchDelay : MatchDelay, MatchPlayers);

    public void MatchPlayers() => Ravex.Instance.matchPlayers(RoomId, Type);

    public void onLordMain() => StartSequence(LoadMain(SceneIndex.Lobby));

    public static IEnumerable<Wait> LoadMain(int index)
    {
        var loading = Scene.Load(index);
        yield return Wait.Until(() => loading.IsDone);
    }

    protected override void OnCreate()
    {
        // Stored at creation too: the launch bridge may start first, and would find no settings to fill in.
        GameManager.Instance.m_Game = this;
        this.Listen(BaseHEventType.AddDebug, evt => AddDebug($"{evt.Sender}"));
    }

    protected override void OnStart()
    {
        Scene.KeepAcrossScenes(Object);
        AudioManager.Instance.LoadAudioSource(this);
        GameManager.Instance.InitGame(this);
    }

    protected override void OnFrame() => WatchDebugCorner();

    protected override void OnAfterFrame() => GameManager.Instance.DrainEventQueue();

    /// <summary>A robot seat. The game server draws its animal.</summary>
    public sealed class AiInfo(int id, string name, int type)
    {
        public int id { get; } = id;

        public string name { get; } = name;

        public int type { get; set; } = type;

        // Cleaned: a name with a "," or "_" in it would shift the fields of every seat after it on the server.
        public string GetString() => $"{id},{FreeText.Without(name, ",_")},{type}";
    }
}
