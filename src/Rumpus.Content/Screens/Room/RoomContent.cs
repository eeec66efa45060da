/*
 * Ties each key of the room's screens to the method that builds it, handing over the builders
 * themselves, so a screen can be loaded by key only if it is registered here under that same key.
 */
namespace Rumpus.Content;

/// <summary>The pre-match room: its panel, its bags and the line-up.</summary>
internal static class RoomContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(UIManager.ResourceFolder + PanelNameConstant.Panel_PatchRoom, RoomPanel.Build);
        catalog.AddTemplate(RoomManager.LineUpKey, LineUp.Build);
        catalog.AddTemplate(AnimalItem.MarkerKey, AnimalPicker.Marker);
        catalog.AddTemplate(Panel_PatchRoom.HintsKey, RoomHints.Build);
        catalog.AddTemplate(PanelKeys.PropsBag, Bags.Props);
        catalog.AddTemplate(PanelKeys.SkillsBag, Bags.Skills);
        catalog.AddTemplate(PanelKeys.Seats, SeatsPanel.Build);
    }
}
