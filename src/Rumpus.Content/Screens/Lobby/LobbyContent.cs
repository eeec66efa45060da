/*
 * Registers the lobby scene and the templates of its panels under the keys by which they are
 * looked up. Builders are passed as functions, so registering builds nothing yet. The scene joins
 * the camp with an object that carries the load component.
 */
namespace Rumpus.Content;

/// <summary>Everything from the login to the way into a room.</summary>
internal static class LobbyContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneIndex.Lobby, "Main", () => [.. CampScene.Build(), new SceneObject(nameof(load)).With(new load())]);
        catalog.AddTemplate(UIManager.ResourceFolder + PanelNameConstant.PanelLogging, LoginPanel.Build);
        catalog.AddTemplate(PanelKeys.Start, LobbyPanel.Build);
        catalog.AddTemplate(PanelKeys.StartMode, ModeChooser.Build);
        catalog.AddTemplate(PanelKeys.CreateRoom, RoomForms.Create);
        catalog.AddTemplate(PanelKeys.JoinRoom, RoomForms.Join);
        catalog.AddTemplate(PanelKeys.RoomList, RoomBrowser.Build);
        catalog.AddTemplate(PanelKeys.ModePopup, RoomForms.Popup);
        catalog.AddTemplate(PanelKeys.Hall, Hall.Build);
        // This key and the next come from class names, so renaming either class changes its key as
        // well.
        catalog.AddTemplate(nameof(RoomListGridView), RoomBrowser.Grid);
        catalog.AddTemplate(nameof(GameRoomItem), RoomBrowser.MatchTile);
    }
}
