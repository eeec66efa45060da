/*
 * Registers the builders of the podium stage, its display, the settlement list and the boards of
 * honour, and builds the display itself.
 */
namespace Rumpus.Content;

/// <summary>The podium, its display and the boards of honour.</summary>
internal static class ResultScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(RoomManager.PodiumKey, Podium.Build);
        catalog.AddTemplate(PanelKeys.Podium, PodiumDisplay);
        catalog.AddTemplate(PanelKeys.Settlement, () => SettlementList.Build(canClose: true));
        catalog.AddTemplate(PanelKeys.Rank, RankPanel.Build);
    }

    /// <summary>The medal of a place from 0, if it has one.</summary>
    public static string? MedalOf(int place) => place switch
    {
        0 => IconNames.MedalGold,
        1 => IconNames.MedalSilver,
        2 => IconNames.MedalBronze,
        _ => null,
    };

    private static SceneObject PodiumDisplay()
    {
        var root = UiKit.Panel();
        var stick = root.AddMoveStick();
        var bar = root.AddStrikeBar();
        // The list is part of this display, so it gets no close button, unlike the one registered
        // on its own.
        var list = root.AddChild(SettlementList.Build(canClose: false).Named(nameof(Panel_Settlement)));
        // The lambda looks up the manager when the button is pressed, not while the display is
        // built.
        root.AddLeaveButton(() => GameManager.Instance.onLeaveRoom());
        return root.With(new Panel_playEnd
        {
            variableJoystick = stick,
            skill_A = bar.skill_A,
            skill_attackHigh = bar.skill_attackHigh,
            Panel_Settlement = list.Require<Panel_Settlement>(),
        });
    }
}
