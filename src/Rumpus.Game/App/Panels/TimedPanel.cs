namespace Rumpus.Rules;

/// <summary>A panel that comes to the front and hides itself after a while. Showing it again meanwhile does not extend its time.</summary>
public abstract class TimedPanel(float seconds) : PanelBase
{
    public override void Show(params object[] args)
    {
        base.Show(args);
        WhileEnabled.After(seconds, Hide);
    }

    protected override void OnEnable() => Object.MoveToFront();
}
