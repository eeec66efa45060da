/*
 * Fills the catalog with what the whole app shares, under the keys by which it is later asked for.
 * The builders are handed over as delegates and not called here, and ServiceScenes then adds its
 * own entries.
 */
namespace Rumpus.Content;

/// <summary>The start scene, the canvas and the panels that every screen shares.</summary>
public static class AppContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneIndex.Start, "Start", StartScene.Build);
        catalog.Add(GameManager.AtlasKey, () => new SpriteAtlas());
        catalog.AddTemplate(UIManager.CanvasKey, UiCanvas.Build);
        // The key is the folder joined straight to the panel's name, with no separator added.
        catalog.AddTemplate(UIManager.ResourceFolder + PanelNameConstant.Panel_Loading, LoadingScreen.Build);
        catalog.AddTemplate(UIManager.ResourceFolder + PanelNameConstant.Panel_Loading_PiPei, NoticePanels.Matching);
        catalog.AddTemplate(PanelKeys.Spinner, NoticePanels.Spinner);
        catalog.AddTemplate(PanelKeys.Toast, NoticePanels.Toast);
        catalog.AddTemplate(PanelKeys.NetworkNotice, NoticePanels.NetworkLost);
        ServiceScenes.Register(catalog);
    }
}
