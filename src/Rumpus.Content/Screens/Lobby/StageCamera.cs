namespace Rumpus.Content;

/// <summary>
/// A view that widens as the canvas does, so that a point of the world lies behind the same point of the canvas in any window.
/// </summary>
internal sealed class StageCamera : VirtualCamera
{
    public const float Degrees = 32;

    /// <summary>Canvas units that a metre covers at a depth of one metre.</summary>
    public static readonly float FocalLength = Canvas.ReferenceSize.Y / 2 / MathF.Tan(float.DegreesToRadians(Degrees / 2));

    public override Shot Shot
    {
        get
        {
            var screen = Vector2.Max(Object.Runtime.Graphics.ScreenSize, Vector2.One);
            var canvasHeight = Math.Max(Canvas.ReferenceSize.Y, Canvas.ReferenceSize.X * screen.Y / screen.X);
            return new Shot(Object.Position, Object.Rotation, 2 * float.RadiansToDegrees(MathF.Atan(canvasHeight / 2 / FocalLength)));
        }
    }
}
