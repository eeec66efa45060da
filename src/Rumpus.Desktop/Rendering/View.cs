namespace Rumpus.Desktop;

/// <summary>A camera as one frame sees it.</summary>
internal readonly struct View
{
    public View(Camera camera)
    {
        var screen = camera.ScreenSize;
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        (Eye, Right, Up, Forward) = (camera.Object.Position, camera.Object.Right, camera.Object.Up, camera.Object.Forward);
        HalfSize = new Vector2(halfHeight * screen.X / screen.Y, halfHeight);

        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ViewProjection = Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation))
            * projection;
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>The way to a point of the screen, which runs from -1 to 1; one metre deep.</summary>
    public Vector3 RayThrough(float x, float y) => Forward + Right * (x * HalfSize.X) + Up * (y * HalfSize.Y);
}
