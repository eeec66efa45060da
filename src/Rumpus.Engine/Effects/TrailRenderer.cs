namespace Rumpus.Engine;

/// <summary>A ribbon along the way that its object has lately come, tapering to nothing.</summary>
public sealed class TrailRenderer : LineRenderer
{
    public TrailRenderer()
    {
        Points.Clear();
        EndWidth = 0;
    }

    public float Seconds { get; set; } = 0.3f;

    public void Clear() => Points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnPresent()
    {
        if (!Object.Runtime.IsDrawn)
        {
            return;
        }

        Points.Insert(0, Object.Position);
        while (Points.Count > FrameClock.FramesIn(Seconds) + 1)
        {
            Points.RemoveAt(Points.Count - 1);
        }
    }
}
