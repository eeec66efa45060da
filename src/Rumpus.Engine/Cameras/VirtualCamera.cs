namespace Rumpus.Engine;

/// <summary>
/// A point of view that the <see cref="CameraDirector"/> may show. The running one with the highest priority is live;
/// among equals, the one whose priority was set, or that was enabled, last.
/// </summary>
public class VirtualCamera : Component
{
    private bool _isSettled;

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Object.Runtime.Get<CameraRoster>().Raise(this);
            }
        }
    } = 10;

    /// <summary>When set, the camera keeps <see cref="FollowOffset"/> from it; its rotation stays its own.</summary>
    public SceneObject? Follow
    {
        get;
        set
        {
            // From one target to another it glides; onto its first it jumps.
            _isSettled &= field is not null;
            field = value;
        }
    }

    /// <summary>In world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds, for each world axis, in which the camera makes up about two thirds of its lag.</summary>
    public Vector3 Damping { get; set; } = new(0.12f, 0.4f, 0.12f);

    /// <summary>When set, the camera turns to it.</summary>
    public SceneObject? LookAt { get; set; }

    public float FieldOfView { get; set; } = 45;

    /// <summary>How the view arrives here; null for the director's default.</summary>
    public CameraBlend? BlendIn { get; set; }

    /// <summary>False for one that only a <see cref="BlendListCamera"/> shows.</summary>
    public bool CanGoLive { get; set; } = true;

    public virtual Shot Shot => new(Object.Position, Object.Rotation, FieldOfView);

    /// <summary>Places the camera so that it looks down on what it follows from a distance, facing +z.</summary>
    public VirtualCamera LookDown(float pitch, float distance)
    {
        Object.Rotation = Quaternion.Euler(pitch, 0, 0);
        FollowOffset = -Object.Forward * distance;
        return this;
    }

    internal virtual void GoLive() { }

    internal virtual void Track()
    {
        if (Follow is { IsDestroyed: false })
        {
            var goal = Follow.Position + FollowOffset;
            var lag = _isSettled ? Vector3.Exp(-new Vector3(Clock.Delta) / Vector3.Max(Damping, new Vector3(1e-4f))) : Vector3.Zero;
            Object.Position = goal + (Object.Position - goal) * lag;
            _isSettled = true;
        }

        if (LookAt is { IsDestroyed: false })
        {
            Object.LookAt(LookAt.Position);
        }
    }

    protected override void OnEnable() => Object.Runtime.Get<CameraRoster>().Raise(this);

    protected override void OnDisable()
    {
        _isSettled = false;
        Object.Runtime.Get<CameraRoster>().Remove(this);
    }
}
