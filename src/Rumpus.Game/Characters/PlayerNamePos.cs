namespace Rumpus.Rules;

/// <summary>Keeps a name tag square to the camera.</summary>
public sealed class PlayerNamePos : Component
{
    /// <summary>The main camera takes over when this is unset or has gone with its scene.</summary>
    public Camera? targetCamera { get; set; }

    public SceneObject CacheTransform => Object;

    public SceneObject? CacheCameraTransform => targetCamera?.Object;

    public bool SetupCamera()
    {
        if (targetCamera is not { IsDestroyed: false })
        {
            targetCamera = Camera.Main;
        }

        return targetCamera is not null;
    }

    protected override void OnEnable() => SetupCamera();

    protected override void OnAfterFrame()
    {
        if (SetupCamera())
        {
            CacheTransform.Rotation = CacheCameraTransform!.Rotation;
        }
    }
}
