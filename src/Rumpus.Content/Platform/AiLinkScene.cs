namespace Rumpus.Content;

/// <summary>The development scene that carries the link to an AI server. It shows nothing: the link reports to the log.</summary>
public static class AiLinkScene
{
    public const string Name = "AiLink";

    public static void Register(AssetCatalog catalog) => catalog.AddScene(null, Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var link = new SceneObject(Name);
        link.Add<connect>();
        return [link];
    }
}
