namespace Rumpus.Engine;

/// <summary>A component that the renderer draws in the 3D world while it is running.</summary>
public abstract class Drawable : Component
{
    internal int Slot { get; set; }

    protected override void OnEnable() => Object.Runtime.Graphics.Add(this);

    protected override void OnDisable() => Object.Runtime.Graphics.Remove(this);
}
