namespace UtilsComponents;

/// <summary>Keeps its object square to the camera, and on another object if one is given.</summary>
public sealed class Billboard : Component
{
    public SceneObject? AimOBJ { get; set; }

    /// <summary>The main camera takes over when this is unset or gone.</summary>
    public Camera? targetCamera { get; set; }

    protected override void OnAfterFrame()
    {
        if (targetCamera is not { IsDestroyed: false })
        {
            targetCamera = Camera.Main;
        }

        if (targetCamera is null)
        {
            return;
        }

        Object.Rotation = targetCamera.Object.Rotation;
        if (AimOBJ is not null)
        {
            Object.Position = AimOBJ.Position;
        }
    }
}
