namespace Rumpus.Content;

/// <summary>Everything that the audience's gifts show, on the display and in the arena.</summary>
internal static class GiftContent
{
    public static void Register(AssetCatalog catalog)
    {
        EdgePointers.Register(catalog);
    }
}
