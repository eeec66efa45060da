namespace Rumpus.Rules;

/// <summary>A full-screen panel, kept by <see cref="UIManager"/>.</summary>
public class PanelBase : Component
{
    /// <summary>The name that it is registered under.</summary>
    public string panelName { get; set; } = "";

    /// <summary>The room type that a panel of the room screens shows.</summary>
    public string RoomType { get; set; } = "";

    public bool IsShown => Object.IsActiveInScene;

    /// <summary>Called once, at registration.</summary>
    public virtual void Init()
    {
    }

    /// <summary>An override calls this first.</summary>
    public virtual void Show(params object[] args)
    {
        Object.Active = true;
        Object.SetParent(UIManager.Instance.showRoot);
    }

    public virtual void Hide()
    {
        Log.Info("关闭界面");
        Object.Active = false;
    }

    public virtual void Unload() => Object.Destroy();
}
