/*
 * Holds the manager's reference to each shared panel and opens panels on demand. The Open_Panel
 * methods pass a key, the current reference and a setter to Open, which shows a known panel at
 * once, or else loads its template, stores the new panel and shows it. LoadPanel alone stores and
 * shows nothing by itself; its callback decides. The loading screen goes another way, straight
 * through UIManager and without a template load.
 */
namespace Rumpus.Rules;

// A panel is null until it has first been loaded, which takes a frame.
public sealed partial class GameManager
{
    public Panel_Loading? Panel_Loading { get; set; }

    public PanelLogging? PanelLogging { get; set; }

    public Panel_Loading_PiPei? Panel_Loading_PiPei { get; set; }

    /// <summary>
    /// While null, it keeps InitRoom from going on; OnAtlasLoaded stores it and then calls InitRoom
    /// again.
    /// </summary>
    public Panel_Start? Panel_Start { get; set; }

    /// <summary>
    /// Loaded by InitGame without being shown; the network events show and hide it, and do nothing
    /// while it is null.
    /// </summary>
    public Panel_tip1? Panel_tip1 { get; set; }

    public Panel_Main? Panel_Main { get; set; }

    public Panel_StartMode? Panel_StartMode { get; set; }

    public Panel_BtnCreatRoom? Panel_BtnCreatRoom { get; set; }

    public Panel_BtnJoinRoom? Panel_BtnJoinRoom { get; set; }

    public Panel_RoomGoOn? Panel_RoomGoOn { get; set; }

    public Panel_ModePopup? Panel_ModePopup { get; set; }

    public Panel_tip? Panel_tip { get; set; }

    public Panel_Loading_Rotate? Panel_Loading_Rotate { get; set; }

    public Panel_Settlement? Panel_Settlement { get; set; }

    public Panel_playEnd? Panel_playEnd { get; set; }

    public Panel_skillsBag? Panel_skillsBag { get; set; }

    public Panel_daojuBag? Panel_daojuBag { get; set; }

    public Panel_Rank? Panel_Rank { get; set; }

    public Panel_waitResurgence? Panel_waitResurgence { get; set; }

    public Panel_Guidance? Panel_Guidance { get; set; }

    /// <summary>The text that the next toast shows.</summary>
    public string Tips_Txt { get; set; } = "";

    public void ShowToast(string text)
    {
        // Set before opening, because a panel that is already loaded is shown within the next
        // call.
        Tips_Txt = text;
        Open_Panel_tip();
    }

    public void Open_Panel_StartMode() => Open(PanelKeys.StartMode, Panel_StartMode, panel => Panel_StartMode = panel);

    public void Open_Panel_BtnCreatRoom() => Open(PanelKeys.CreateRoom, Panel_BtnCreatRoom, panel => Panel_BtnCreatRoom = panel);

    public void Open_Panel_BtnJoinRoom() => Open(PanelKeys.JoinRoom, Panel_BtnJoinRoom, panel => Panel_BtnJoinRoom = panel);

    public void Open_Panel_RoomGoOn() => Open(PanelKeys.RoomList, Panel_RoomGoOn, panel => Panel_RoomGoOn = panel);

    public void Open_Panel_ModePopup() => Open(PanelKeys.ModePopup, Panel_ModePopup, panel => Panel_ModePopup = panel);

    public void Open_Panel_tip() => Open(PanelKeys.Toast, Panel_tip, panel => Panel_tip = panel);

    public void Open_Panel_Loading_Rotate() => Open(PanelKeys.Spinner, Panel_Loading_Rotate, panel => Panel_Loading_Rotate = panel);

    public void Open_Panel_Settlement() => Open(PanelKeys.Settlement, Panel_Settlement, panel => Panel_Settlement = panel);

    // The load belongs to the match: finished after the package build's reset, the podium would come up over the lobby.
    public void Open_Panel_playEnd() => Open(PanelKeys.Podium, Panel_playEnd, panel => Panel_playEnd = panel, RoomManager.Match);

    public void Open_Panel_skillsBag() => Open(PanelKeys.SkillsBag, Panel_skillsBag, panel => Panel_skillsBag = panel);

    public void Open_Panel_daojuBag() => Open(PanelKeys.PropsBag, Panel_daojuBag, panel => Panel_daojuBag = panel);

    public void Open_Panel_Rank() => Open(PanelKeys.Rank, Panel_Rank, panel => Panel_Rank = panel);

    public void Open_Panel_waitResurgence()
    {
        Log.Info("打开复活界面");
        Open(PanelKeys.DeathWait, Panel_waitResurgence, panel => Panel_waitResurgence = panel);
    }

    public void Open_Panel_Guidance() => Open(PanelKeys.Tutorial, Panel_Guidance, panel => Panel_Guidance = panel);

    /// <summary>
    /// Opens only once: after InitGame has opened it, the call in onLogging changes nothing, and a
    /// hidden screen needs Show to return.
    /// </summary>
    private void OpenLoadingScreen() => Panel_Loading ??= (Panel_Loading)UIManager.Instance.OpenPanel(PanelNameConstant.Panel_Loading);

    /// <summary>
    /// A property cannot be passed by reference, so its value comes in as known and the loaded
    /// panel goes back through keep.
    /// </summary>
    private void Open<T>(string key, T? known, Action<T> keep, IOwner? owner = null)
        where T : PanelBase
    {
        if (known is not null)
        {
            known.Show();
            return;
        }

        LoadPanel<T>(key, panel =>
        {
            // Stored before Show, so that code run by Show already finds the panel in its
            // property.
            keep(panel);
            panel.Show();
        }, owner);
    }

    /// <summary>
    /// Without an owner the load belongs to _run, the manager's own lifetime, not to a match. T
    /// must be the class of the panel that the key's template makes, or the cast throws.
    /// </summary>
    private void LoadPanel<T>(string key, Action<T> onLoaded, IOwner? owner = null)
        where T : PanelBase =>
        Assets.Load<Template>(key, owner ?? _run, template => onLoaded((T)UIManager.Instance.Ab_OpenPanel(template.Name, template)));
}
