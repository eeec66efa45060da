namespace Rumpus.Rules;

/// <summary>The lobby: who is logged in, and the way to the mode chooser.</summary>
public sealed class Panel_Start : PanelBase
{
    private string _avatarAddress = "";

    public required Label Text_OpenId { get; init; }

    /// <summary>The avatar.</summary>
    public required Image m_Image { get; init; }

    public required Panel_NameCheck nameCheck { get; init; }

    private static GameManager Manager => GameManager.Instance;

    public override void Show(params object[] args)
    {
        Log.Info("打开大厅");
        base.Show(args);
        Manager.Panel_Loading_Rotate?.Hide();

        // The lobby would otherwise cover a room or a form that is open, and leave a loading or matching screen over itself.
        PanelBase?[] further =
            [RoomManager.Instance.Panel_PatchRoom, Manager.Panel_StartMode, Manager.Panel_BtnCreatRoom, Manager.Panel_BtnJoinRoom];
        if (Array.Exists(further, static panel => panel is { IsShown: true }))
        {
            Hide();
            return;
        }

        Manager.Panel_Loading?.Hide();
        Manager.Panel_Loading_PiPei?.Hide();
    }

    public void But_Ordinary() => Manager.Open_Panel_StartMode();

    protected override void OnEnable()
    {
        Text_OpenId.Text = Manager.nameId.Length > 0 ? Manager.nameId : Manager.openId;
        if (Manager.url.Length > 0 && Manager.url != _avatarAddress)
        {
            _avatarAddress = Manager.url;
            this.WhenDone(
                AvatarDownload.Fetch(GameClient.Http, _avatarAddress), picture => m_Image.Sprite = new Sprite(picture), OnNoAvatar);
        }

        if (Game.Instance.IsPackageBuild)
        {
            GameManager.Queue(BaseHEventType.AddDebug, "APK版本准备打开认证界面");
            nameCheck.OpenPanel();
        }
    }

    private void OnNoAvatar(Exception error)
    {
        Log.Warn($"The avatar could not be fetched: {error.Message}");
        _avatarAddress = "";
    }
}
