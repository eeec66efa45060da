/*
 * Hands the catalog the build methods of the play panel, the death-wait panel and three hint
 * overlays under their keys, without calling any of them itself.
 */
namespace Rumpus.Content;

/// <summary>The panels of a running match.</summary>
internal static class MatchScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(PanelKeys.Play, PlayPanel.Build);
        catalog.AddTemplate(PanelKeys.DeathWait, DeathWaitPanel.Build);
        catalog.AddTemplate(Panel_play.HideAndSeekHintsKey, HintOverlays.HideAndSeek);
        catalog.AddTemplate(Panel_play.BombHintsKey, HintOverlays.Bomb);
        catalog.AddTemplate(Panel_play.SnowballHintsKey, HintOverlays.Snowball);
    }
}
