/*
 * Shows the player's name and avatar and leads on to the mode chooser. Show ends the loading
 * display and gives way to an active patch room; OnEnable fills in the player's details and, in a
 * package build, opens the name check.
 */
namespace Rumpus.Rules;

/// <summary>The lobby: who is logged in, and the way to the mode chooser.</summary>
public sealed class Panel_Start : PanelBase
{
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

        // An active patch room takes precedence, so the lobby hides again straight after being
        // shown.
        if (RoomManager.Instance.Panel_PatchRoom is { Object.IsActiveInScene: true })
        {
            Hide();
        }
    }

    public void But_Ordinary() => Manager.Open_Panel_StartMode();

    protected override void OnEnable()
    {
        Text_OpenId.Text = Manager.nameId;
        // With no address nothing is fetched, and the image keeps the sprite it has; a failed
        // download leaves it alone too and is only logged.
        if (Manager.url.Length > 0)
        {
            this.WhenDone(AvatarDownload.Fetch(GameClient.Http, Manager.url), picture => m_Image.Sprite = new Sprite(picture), OnNoAvatar);
        }

        if (Game.Instance.IsPackageBuild)
        {
            GameManager.Queue(BaseHEventType.AddDebug, "APK版本准备打开认证界面");
            nameCheck.OpenPanel();
        }
    }

    private static void OnNoAvatar(Exception error) => Log.Warn($"The avatar could not be fetched: {error.Message}");
}
