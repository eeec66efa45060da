/*
 * Names panel templates by their full load key: Main hands Hall to Assets.Load as it stands,
 * whereas UIManager.Load puts ResourceFolder in front of the names it is given.
 */
namespace Rumpus.Rules;

/// <summary>The template keys of the panels that are loaded on first use.</summary>
public static class PanelKeys
{
    public const string Start = "Panel_Start";
    public const string NetworkNotice = "Panel_tip1";
    public const string Play = "Panel_play";
    public const string StartMode = "Panel_StartMode";
    public const string CreateRoom = "Panel_BtnCreatRoom";
    public const string JoinRoom = "Panel_BtnJoinRoom";
    public const string RoomList = "Panel_RoomGoOn";
    public const string ModePopup = "Panel_ModePopup";
    /// <summary>
    /// The hall is registered in UIManager under the loaded template's name, not under this key, so
    /// later lookups by name depend on the template.
    /// </summary>
    public const string Hall = "Panel_Main";
    public const string Seats = "Panel_RoomMain";
    public const string Toast = "Panel_tip";
    public const string Spinner = "Loading_Rotate";
    public const string Settlement = "Panel_endMent";
    public const string Podium = "Panel_playEnd";
    public const string SkillsBag = "Panel_skillsBag";
    public const string PropsBag = "Panel_daojuBag";
    public const string Rank = "Panel_Rank";
    public const string DeathWait = "Panel_waitResurgence";
    public const string Tutorial = "Panel_Guidance";
}
