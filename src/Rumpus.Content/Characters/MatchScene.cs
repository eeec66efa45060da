namespace Rumpus.Content;

/// <summary>What every match's scene holds besides its arena.</summary>
public static class MatchScene
{
    /// <summary>The scene's top objects: the main camera, the match's managers, and the arena with its <see cref="Atmosphere"/>.</summary>
    public static IEnumerable<SceneObject> Build(params SceneObject[] arena) => [MainCamera.Build(), Managers(), .. arena];

    private static SceneObject Managers()
    {
        var managers = new SceneObject("Managers");
        managers.Add<load>();
        managers.AddWeaponManagers();
        managers.Add<InteractivePropsManager>();
        managers.Add<InteractivePropsFactory>();
        return managers;
    }
}
