namespace Rumpus.Content;

/// <summary>The start scenes that use the room service without the game.</summary>
public static class ServiceScenes
{
    public const string Seat = "RobotSeat";
    public const string Harness = "Harness";

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(null, Seat, () => [new SceneObject(nameof(Games)).With(new Games())]);
        catalog.AddScene(null, Harness, BuildHarness);
    }

    private static IEnumerable<SceneObject> BuildHarness()
    {
        // The panels read the root component's settings, but the game itself must not start.
        var root = StartScene.Root<Game>();
        root.Require<Game>().Enabled = false;
        return [root, StartScene.Managers(), new SceneObject(nameof(Main)).With(new Main()).With(new Camera()).With(new Atmosphere())];
    }
}
