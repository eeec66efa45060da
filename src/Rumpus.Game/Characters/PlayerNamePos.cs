namespace Rumpus.Rules;

/// <summary>Keeps a name tag square to the camera.</summary>
public sealed class PlayerNamePos : Component
{
    /// <summary>The main camera takes over when this is unset or has gone with its scene.</summary>
    public Camera? targetCamera { get; set; }

    public SceneObject CacheTransform { get; private set; } = null!;

    public SceneObject? CacheCameraTransform { get; private set; }

    public bool SetupCamera()
    {
        if (targetCamera is not { IsDestroyed: false })
        {
            targetCamera = Camera.Main;
            if (targetCamera is not null)
            {
                CacheCameraTransform = targetCamera.Object;
            }
        }

        return targetCamera is not null;
    }

    protected override void OnEnable()
    {
        CacheTransform = Object;
        SetupCamera();
    }

    protected override void OnAfterFrame()
    {
        if (SetupCamera())
        {
            // Looks along the camera's forward axis with its up axis.
            CacheTransform.Euler = targetCamera!.Object.Euler;
        }
    }
}
