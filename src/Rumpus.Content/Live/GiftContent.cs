/*
 * Fills the catalog with what gifts need: four helper classes register their own assets, then the
 * remaining templates are added one by one, as a key with the method that builds the object.
 */
namespace Rumpus.Content;

/// <summary>Everything that the audience's gifts show, on the display and in the arena.</summary>
internal static class GiftContent
{
    public static void Register(AssetCatalog catalog)
    {
        EdgePointers.Register(catalog);
        GiftWidgets.Register(catalog);
        NamePops.Register(catalog);
        GiftPictures.Register(catalog);
        catalog.AddTemplate(nameof(SnowManAnim), SnowmanGreeting.Build);
        catalog.AddTemplate(Saucepan.TemplateKey, HelmetModel.Build);
        catalog.AddTemplate(Hammer.TemplateKey, MalletModel.Build);
        catalog.AddTemplate(Hurricane.TemplateKey, WhirlwindModel.Build);
        catalog.AddTemplate(nameof(Snowman), SnowmanModel.Build);
        catalog.AddTemplate(nameof(LiveIceBall), LiveIceBallModel.Build);
        // Both shower pieces carry the same component type, so TemplateOf gives each its own key.
        catalog.AddTemplate(leaves.TemplateOf(leaves.Leaf), ShowerPieces.Leaf);
        catalog.AddTemplate(leaves.TemplateOf(leaves.Snowflake), ShowerPieces.Snowflake);
    }
}
