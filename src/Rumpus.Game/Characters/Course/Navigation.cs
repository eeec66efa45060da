namespace Rumpus.Rules;

/// <summary>The course's menu and its about page.</summary>
public sealed class Navigation : Component
{
    public SceneObject menu = null!;
    public SceneObject about = null!;

    /// <summary>The name of the scene to play, if it is not the lobby.</summary>
    public string? demoScene;

    public void showMenu() => (menu.Active, about.Active) = (true, false);

    public void showAbout() => (menu.Active, about.Active) = (false, true);

    public void LoadDemoGame() => _ = demoScene is null ? Scene.Load(SceneIndex.Lobby) : Scene.Load(demoScene);

    public void ExitGame() => Object.Runtime.Quit();
}
