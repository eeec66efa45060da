/*
 * Gathers all named content in one AssetCatalog: Build creates it with the layer rules, then
 * passes it to each content class, which adds its own entries.
 */
namespace Rumpus.Content;

/// <summary>Everything that the rules can ask for by name.</summary>
public static class GameContent
{
    /// <summary>
    /// Built once, when the class is first used. If a Register call throws, that surfaces as a
    /// TypeInitializationException, and later uses fail too.
    /// </summary>
    public static AssetCatalog Catalog { get; } = Build();

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog { LayerRules = Layers.Rules };
        SoundLibrary.Register(catalog);
        AppContent.Register(catalog);
        IconAtlas.Register(catalog);
        CharacterContent.Register(catalog);
        AiLinkScene.Register(catalog);
        AnimalPortraits.Register(catalog);
        CharacterTemplates.Register(catalog);
        MatchScreens.Register(catalog);
        ResultScreens.Register(catalog);
        CourseScene.Register(catalog);
        Projectiles.Register(catalog);
        WeaponContent.Register(catalog);
        BombContent.Register(catalog);
        SnowballContent.Register(catalog);
        HideAndSeekContent.Register(catalog);
        LobbyContent.Register(catalog);
        RoomContent.Register(catalog);
        GiftContent.Register(catalog);
        TutorialContent.Register(catalog);
        return catalog;
    }
}
