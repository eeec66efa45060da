namespace UtilsComponents;

/// <summary>Keeps its object square to the camera, and on another object if one is given.</summary>
public sealed class Billboard : Component
{
    public SceneObject? AimOBJ { get; set; }

    /// <summary>The main camera takes over when this is unset or gone.</summary>
    public Camera? targetCamera { get; set; }

    public SceneObject CacheTransform { get; private set; } = null!;

    public SceneObject? CacheCameraTransform { get; private set; }

    protected override void OnEnable()
    {
        CacheTransform = Object;
        SetUpCamera();
    }

    protected override void OnAfterFrame()
    {
        if (!SetUpCamera())
        {
            return;
        }

        CacheTransform.Rotation = CacheCameraTransform!.Rotation;
        if (AimOBJ is not null)
        {
            CacheTransform.Position = AimOBJ.Position;
        }
    }

    private bool SetUpCamera()
    {
        if (targetCamera is not { IsDestroyed: false })
        {
            targetCamera = Camera.Main;
        }

        if (targetCamera is not null)
        {
            CacheCameraTransform = targetCamera.Object;
        }

        return targetCamera is not null;
    }
}
