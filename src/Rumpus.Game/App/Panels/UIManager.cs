/*
 * Keeps one PanelBase per name in panelDic and moves it through loading, showing, hiding and
 * destruction. OpenPanel loads a template by name from ResourceFolder and shows the panel, while
 * Ab_OpenPanel takes a template that the caller has loaded and leaves the showing to the caller.
 * Both build through Register, which places the copy under hideRoot; PanelBase.Show later moves it
 * to showRoot.
 */
namespace Rumpus.Rules;

/// <summary>The panels by name, one of each, under a canvas that outlives scene loads.</summary>
public sealed class UIManager : Component
{
    public const string ResourceFolder = "Prefabs/UI/";
    public const string CanvasKey = ResourceFolder + "UICanvas";

    private readonly Dictionary<string, PanelBase> panelDic = [];

    private UIManager()
    {
        // The canvas is an object of its own, apart from the holder made in Instance, so each has
        // to be kept across scene loads.
        canvas = Assets.Require<Template>(CanvasKey).Instantiate();
        canvas.Name = "Canvas";
        Scene.KeepAcrossScenes(canvas);
        showRoot = canvas.Find("ShowRoot")!;
        hideRoot = canvas.Find("HideRoot")!;

        var debugText = canvas.Find("debugText")!;
        debugText.Active = false;
        // GameManager's m_Game must exist before Instance is first used, because the label is
        // stored on it here.
        GameManager.Instance.m_Game.debugText = debugText.Require<Label>();
    }

    public static UIManager Instance => Runtime.Current.Get(static () =>
    {
        var holder = new SceneObject(nameof(UIManager));
        Scene.KeepAcrossScenes(holder);
        return holder.Add(new UIManager());
    });

    public SceneObject canvas { get; }

    /// <summary>Panels move here when they are first shown.</summary>
    public SceneObject showRoot { get; }

    public SceneObject hideRoot { get; }

    /// <summary>Loads a resource panel if need be, and shows it unless it is showing.</summary>
    public PanelBase OpenPanel(string name, params object[] args)
    {
        Load(name);
        var panel = panelDic[name];
        // A panel that is already active is returned as it is, and args are not passed to it.
        if (!panel.Object.Active)
        {
            panel.Show(args);
        }

        return panel;
    }

    /// <summary>Registers a copy of a loaded template, unless the name is taken, and returns the panel hidden.</summary>
    public PanelBase Ab_OpenPanel(string name, Template template, params object[] args)
    {
        if (!IsPanel(name))
        {
            Register(name, template).Object.Active = true;
        }

        var panel = panelDic[name];
        // This also runs when the name was already taken, so a panel that is showing gets hidden.
        // The caller has to call Show afterwards.
        panel.Hide();
        return panel;
    }

    public void Load(string name)
    {
        if (!IsPanel(name))
        {
            Register(name, Assets.Require<Template>(ResourceFolder + name)).Object.Active = false;
        }
    }

    public void Unload(string name)
    {
        if (panelDic.TryGetValue(name, out var panel))
        {
            panel.Unload();
            // With the entry gone, the next Load of this name builds a fresh copy instead of
            // finding the destroyed panel.
            panelDic.Remove(name);
        }
    }

    public void ClosePanel(string name)
    {
        if (panelDic.TryGetValue(name, out var panel) && panel.Object.Active)
        {
            panel.Hide();
        }
    }

    public bool IsPanel(string name) => panelDic.ContainsKey(name);

    /// <summary>
    /// Callers check IsPanel first, since Add throws on a name already present. The panel is in
    /// panelDic before Init runs, so Init can look itself up by name.
    /// </summary>
    private PanelBase Register(string name, Template template)
    {
        var copy = template.Build();
        copy.Name = name;
        hideRoot.AddChild(copy);
        copy.LocalPosition = Vector3.Zero;
        var panel = copy.Require<PanelBase>();
        panel.panelName = name;
        panelDic.Add(name, panel);
        panel.Init();
        return panel;
    }
}
