namespace Rumpus.Rules;

/// <summary>The course's menu and its about page.</summary>
public sealed class Navigation : Component
{
    /// <summary>The scene that the menu plays again.</summary>
    public const string DemoScene = "Course";

    public SceneObject menu = null!;
    public SceneObject about = null!;

    public void showMenu()
    {
        if (!menu.Active)
        {
            (menu.Active, about.Active) = (true, false);
        }
    }

    public void showAbout()
    {
        if (!about.Active)
        {
            (menu.Active, about.Active) = (false, true);
        }
    }

    // Scene 1 is the lobby, whose panels only the start scene's login opens: loaded from here it is a bare camp with no button out.
    public void LoadDemoGame() => Scene.Load(DemoScene);

    public void ExitGame() => Object.Runtime.Quit();

    protected override void OnStart() => (Input.IsCursorLocked, Input.IsCursorVisible) = (false, true);
}
