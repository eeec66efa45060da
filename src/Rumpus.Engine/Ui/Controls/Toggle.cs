namespace Rumpus.Engine;

public sealed class Toggle : Control
{
    /// <summary>Raised for a change by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnCreate() => Mark?.Active = IsOn;

    protected override void OnClick(PointerEvent pointer) => IsOn = !IsOn;
}
