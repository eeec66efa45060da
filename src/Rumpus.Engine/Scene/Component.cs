namespace Rumpus.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its callbacks come in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>, once, when its object is first active in the scene (even if the component is not enabled);</item>
/// <item><see cref="OnEnable"/>, whenever it starts to run. When a tree appears, all of it is created before any is enabled;</item>
/// <item><see cref="OnStart"/>, once, before its first recurring callback;</item>
/// <item>each frame: <see cref="OnPhysicsStep"/>, contacts, <see cref="OnFrame"/>, <see cref="OnAnimate"/>,
/// <see cref="OnAfterFrame"/>, <see cref="OnPresent"/>; within one phase, components run in the order they were started;</item>
/// <item><see cref="OnDisable"/>, whenever it stops running; then <see cref="OnDestroy"/>, once, if it was ever created.</item>
/// </list>
/// </summary>
public abstract partial class Component : IOwner
{
    private bool _enabled = true;
    private bool _isCreated;
    private Lifetime? _whileEnabled;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
            {
                UpdateRunning();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>One bit for each <see cref="FramePhase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>An owner for what must end when this component next stops running.</summary>
    protected IOwner WhileEnabled => _whileEnabled ??= new Lifetime(this);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Object.Runtime.Scene.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            _isCreated = true;
            Call(static component => component.OnCreate());
        }
    }

    internal void UpdateRunning()
    {
        var shouldRun = _enabled && _isCreated && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Object.Runtime.Scene.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            _whileEnabled?.End();
            _whileEnabled = null;
            Call(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        Call(static component => component.OnStart());
    }

    internal void Run(FramePhase phase) => Call(phase switch
    {
        FramePhase.PhysicsStep => static component => component.OnPhysicsStep(),
        FramePhase.Frame => static component => component.OnFrame(),
        FramePhase.Animate => static component => component.OnAnimate(),
        FramePhase.AfterFrame => static component => component.OnAfterFrame(),
        _ => static component => component.OnPresent(),
    });

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        StopAllSequences();
        if (_isCreated)
        {
            Call(static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>For what poses objects: animators and the like.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>For what must see the frame's final positions: cameras, particles, trails.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Object.Runtime.Log.Error($"{this} failed.", exception);
        }
    }
}
