namespace Rumpus.Rules;

/// <summary>The mode chooser, with the three ways into a room.</summary>
public sealed class Panel_StartMode : PanelBase
{
    private const string QuickMatchFailed = "快速加入房间失败：";

    // Set while the chooser is hidden and waits for a room: what a refusal's toast begins with.
    private string? _refusal;

    /// <summary>The "more" overlay.</summary>
    public required SceneObject BBG { get; init; }

    /// <summary>The player has come back from a room of the package build.</summary>
    public bool isBBG { get; set; }

    private static GameManager Manager => GameManager.Instance;

    public override void Show(params object[] args)
    {
        base.Show(args);
        _refusal = null;
        Manager.Panel_Start?.Hide();
    }

    /// <summary>Has the chooser come back, with a toast, if the room that has just been asked for is refused.</summary>
    public void AwaitRoom(string refusal) => _refusal = refusal;

    public void onClick_btn_start()
    {
        Log.Info("开始进行房间匹配......");
        Game.Instance.Type = Manager.CurSelected_GameMode;
        if (Manager.Panel_Loading is { } loading)
        {
            loading.Hide();
        }
        else
        {
            Manager.Panel_Loading = (Panel_Loading)UIManager.Instance.OpenPanel(PanelNameConstant.Panel_Loading);
        }

        if (Game.Instance.IsPackageBuild)
        {
            ShowMatching();
        }

        Ravex.Instance.onTempMatchPlayers();
        AwaitRoom(QuickMatchFailed);
        Hide();
    }

    public void onClick_btn_creatRoom()
    {
        Manager.Open_Panel_BtnCreatRoom();
        Hide();
    }

    public void onClick_btn_join()
    {
        Manager.Open_Panel_BtnJoinRoom();
        Hide();
    }

    public void onClick_btn_Close()
    {
        Hide();
        Manager.Panel_Start?.Show();
    }

    public void OnClick_BBG() => BBG.Active = false;

    public void OnClick_BBGClose() => BBG.Active = false;

    protected override void OnCreate()
    {
        this.Listen<ResponseEvent>(BaseHEventType.onMatchRoom_Fail, OnRefused);
        this.Listen(BaseHEventType.onInitRoom, OnRoomEntered);
    }

    protected override void OnEnable() => WhileEnabled.Listen(BaseHEventType.OnMatchRoom_Succeed, Hide);

    private static void ShowMatching()
    {
        if (Manager.Panel_Loading_PiPei is { } matching)
        {
            matching.Show();
        }
        else
        {
            Manager.Panel_Loading_PiPei = (Panel_Loading_PiPei)UIManager.Instance.OpenPanel(PanelNameConstant.Panel_Loading_PiPei);
        }
    }

    private void OnRoomEntered()
    {
        _refusal = null;
        Hide();
    }

    // A refusal that the player cannot see would leave him before an empty screen, so it shows, and the chooser comes back.
    private void OnRefused(ResponseEvent reply)
    {
        if (IsShown || _refusal is not null)
        {
            Manager.Panel_Loading_Rotate?.Hide();
            Manager.Panel_Loading_PiPei?.Hide();
            Manager.ShowToast((_refusal ?? QuickMatchFailed) + Panel_tip.ReasonOf(reply));
            Show();
        }
    }
}
