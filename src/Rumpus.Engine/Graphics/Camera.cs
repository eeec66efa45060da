namespace Rumpus.Engine;

/// <summary>A perspective view along its object's forward axis. Screen points are pixels from the bottom-left corner.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Runtime.Current.Graphics.Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 400;

    public Vector2 ScreenSize => Object.Runtime.Graphics.ScreenSize;

    /// <summary>Pixels that one metre covers at a depth of one metre.</summary>
    private float FocalLength => ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point, with the depth in metres as z. Behind the camera the depth is negative and the point mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation) * (point - Object.Position);
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new Vector3(ScreenSize / 2 + local.AsVector2() * FocalLength / depth, depth);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the screen running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(ScreenSize, 1);

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Object.Position + Object.Rotation * new Vector3((screenPoint - ScreenSize / 2) / FocalLength, 1) * depth;

    public Ray ScreenToRay(Vector2 screenPoint) => new(Object.Position, (ScreenToWorld(screenPoint, 1) - Object.Position).Normalized);

    protected override void OnEnable() => Object.Runtime.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Object.Runtime.Graphics.Cameras.Remove(this);
}
