/*
 * Runs the life of the room screen: showing it, waiting with a countdown, and letting go of the
 * room. Show decides by the room's state whether the wait begins; BeginWaiting then resets the
 * widgets, creates data and fills the view through InitRoom. The ready buttons only send a status,
 * and UpdateStatus changes the buttons once that status comes back. OnFrame turns the sky, runs
 * the waiting countdown and looks for taps. LoadGame and onLeaveRoom set data to null, after which
 * broadcasts no longer redraw the players.
 */
namespace Rumpus.Rules;

/// <summary>
/// The screen between entering a room and its match. Every choice goes out through <see cref="CharacterManager"/>,
/// and is shown only once the room has broadcast it.
/// </summary>
public sealed partial class Panel_PatchRoom : PanelBase
{
    public const string CountdownState = "daojishi";
    public const string NoCountdownState = "daojishi_H";

    private const float WaitSeconds = 20;

    // The start countdown covers the rest.
    private const float LastShownSeconds = 5;
    private const float SkyDegreesPerSecond = 0.7f;

    private float rot;
    private int _shownSeconds;

    public required Animator CutDownAnimator { get; init; }

    public required SceneObject windows { get; init; }

    public required SceneObject BePrepaered { get; init; }

    /// <summary>The waiting countdown's number; its parent is the whole widget.</summary>
    public required Label FullCutDownText { get; init; }

    public required Label RoomNameText { get; init; }

    public required Label RoomIdText { get; init; }

    /// <summary>Their parent goes once the start can no longer be held up.</summary>
    public required (SceneObject Ready, SceneObject Cancel) StatusButtons { get; init; }

    public bool FullCutDowning { get; private set; }

    public float FullCutDownTime { get; private set; } = WaitSeconds;

    private static GameManager Manager => GameManager.Instance;

    private static CharacterManager Characters => CharacterManager.Instance;

    private static string RoomId => Ravex.Instance.CurRoomInfo?.id ?? "";

    public static void StartLoanding() => Manager.Open_Panel_Loading_Rotate();

    public override void Show(params object[] args)
    {
        base.Show(args);
        Object.SiblingIndex = 0;
        Game.Instance.AddDebug("Panel_PatchRoom");
        WhileEnabled.After(0.6f, static () => Log.Info("Panel_LoadingHide"));
        AudioManager.Instance.PlayMusic(AudioManager.LobbyMusic);
        Game.Instance.AddDebug("BGM");
        CutDownAnimator.Object.Active = true;
        Panel_AnimalMessage.Object.Active = false;

        RoomNameText.Text = Ravex.Instance.CurRoomInfo?.name ?? "";
        RoomIdText.Text = RoomId;
        // States up to and including initGame still wait for players. In a later state there is no
        // new data, no listener and no countdown.
        windows.Active = RoomManager.Instance.RoomState <= RoomManager.RoomStateEnum.initGame;
        if (windows.Active)
        {
            BeginWaiting();
        }
        else
        {
            CutDownAnimator.Play(NoCountdownState, 0);
        }
    }

    public override void Hide()
    {
        // The spinner is a panel of its own and would stay on screen after this one is gone.
        if (Manager.Panel_Loading_Rotate is { IsShown: true } spinner)
        {
            spinner.Hide();
        }

        base.Hide();
    }

    /// <summary>
    /// The panel stays shown, but with data null the status and loadout handlers return at once and
    /// leave the line-up alone.
    /// </summary>
    public void LoadGame() => data = null;

    public void onLeaveRoom(BaseHEvent evt)
    {
        Hide();
        data = null;
    }

    public void CancleLoadingUi() => Manager.Panel_Loading_Rotate?.Hide();

    public void onBeginsCountdown()
    {
        // The waiting number gives way to the start countdown, even if it has not yet run down to
        // LastShownSeconds.
        SetWaiting(false);
        CutDownAnimator.Play(CountdownState, 0);
    }

    /// <summary>
    /// Only sends the status. The buttons and the picker switch when UpdateStatus reads it back.
    /// </summary>
    public void Btn_BePrepared() => Characters.SetStatus(1);

    public void Btn_CanclePrepare() => Characters.SetStatus(0);

    public void Btn_OpenRank() => Manager.Open_Panel_Rank();

    public void Btn_onLeaveRoom() => Ravex.Instance.LeaveRoom();

    public void Btn_CopyRoomID()
    {
        Log.Info("BtnCopy");
        Input.Clipboard.Text = RoomId;
        Vemq.Inst.copyTextToClipboard(RoomId);
        Manager.ShowToast("房间ID复制成功");
        Input.Clipboard.Text = RoomId;
    }

    /// <summary>
    /// Filled before Btn_AnimalMess can look up a card in it.
    /// </summary>
    protected override void OnCreate() => AnimalData.Init(AnimalDataDic);

    protected override void OnFrame()
    {
        // The remainder keeps the angle below 360. At 0.7 degrees a second a full turn takes about
        // 514 seconds.
        rot = (rot + SkyDegreesPerSecond * Clock.Delta) % 360;
        Runtime.Current.Graphics.Atmosphere?.SkyRotation = rot;
        if (FullCutDowning)
        {
            CountDown();
        }

        WatchForTap();
    }

    private void BeginWaiting()
    {
        FullCutDownTime = WaitSeconds;
        SetWaiting(true);
        AnimalVideoPlaying = false;
        StatusButtons.Ready.Parent!.Active = SelectAnimalPlzText.Active = true;

        // A card still open when the match took the room away hides its opener, which nothing would bring back.
        MessageObj.Active = true;
        // Shows not ready as a starting point; UpdateStatus puts it right if the room already
        // holds another status for the player.
        ShowOwnStatus(isReady: false);
        // InitRoom returns at once while data is null, so the new record has to exist first.
        data = new RoomData { RoomType = JsonFields.ParseInt(Ravex.Instance.RoomType) };
        Game.Instance.AddDebug("New RoomData");
        VedioWordDisplayOver();
        // The cells are filled before InitRoom marks the player's animal among them.
        updateAnimalList();
        InitRoom();
        Game.Instance.AddDebug("数据刷新0001");
        // The hints run on a timer from their creation, so they are not started here while the
        // loading panel still covers the room.
        if (Manager.Panel_Loading is not { IsShown: true })
        {
            GreenGuidance();
        }

        WhileEnabled.Listen(BaseHEventType.onBeginsCountdown_SC, onBeginsCountdown);
        WhileEnabled.Listen(BaseHEventType.onCancleLoading, CancleLoadingUi);
        CancleLoadingUi();
        Manager.Panel_Start?.Hide();
    }

    private void ShowOwnStatus(bool isReady)
    {
        BePrepaered.Active = false;
        // The picker goes together with the ready button, so a ready player must cancel before
        // choosing another animal.
        AnimalSeclet.Active = StatusButtons.Ready.Active = !isReady;
        StatusButtons.Cancel.Active = isReady;
    }

    /// <summary>
    /// One assignment sets both the widget and FullCutDowning, so the number is visible exactly
    /// while it is counting.
    /// </summary>
    private void SetWaiting(bool isWaiting) => FullCutDownText.Object.Parent!.Active = FullCutDowning = isWaiting;

    private void CountDown()
    {
        // The text is rewritten only when the whole second changes: 19.9 and 19.1 both show 19.
        if (_shownSeconds != (int)FullCutDownTime)
        {
            _shownSeconds = (int)FullCutDownTime;
            FullCutDownText.Text = $"{_shownSeconds}";
        }

        FullCutDownTime -= Clock.Delta;
        // The widget goes in the same frame in which the time falls below 5, so the last number
        // shown is 5 and 4 does not appear.
        if (FullCutDownTime < LastShownSeconds)
        {
            SetWaiting(false);
        }
    }
}
