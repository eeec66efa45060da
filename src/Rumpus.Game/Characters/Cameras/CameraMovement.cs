/*
 * Turns and shifts its own object from the mouse, once a frame. OnStart takes the angles from the
 * object's present rotation, without which the first turn would jump; held buttons combine within
 * a frame.
 */
namespace Rumpus.Rules;

/// <summary>A free camera for development. With Alt, the left button turns it, the middle one slides it, the right one zooms.</summary>
public sealed class CameraMovement : Component
{
    private const float DragZoomShare = 0.07f;

    private float yaw;
    private float pitch;

    public float lookSpeedH { get; set; } = 2;

    public float lookSpeedV { get; set; } = 2;

    public float zoomSpeed { get; set; } = 2;

    public float dragSpeed { get; set; } = 3;

    protected override void OnStart() => (pitch, yaw) = (Object.Euler.X, Object.Euler.Y);

    protected override void OnFrame()
    {
        if (!Input.IsHeld(Key.Alt))
        {
            return;
        }

        var pointer = new Vector3(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"), 0);
        if (Input.IsHeld(Key.MouseLeft))
        {
            yaw += lookSpeedH * pointer.X;
            pitch -= lookSpeedV * pointer.Y;
            // Written whole from the fields, so roll becomes 0 and a rotation set elsewhere is
            // lost at the next turn.
            Object.Euler = new Vector3(pitch, yaw, 0);
        }

        if (Input.IsHeld(Key.MouseMiddle))
        {
            Object.Translate(-pointer * Clock.Delta * dragSpeed);
        }

        // The wheel needs no button. A right drag of 2 adds 0.14, which zoomSpeed 2 makes 0.28
        // forward.
        var zoom = Input.GetAxis("Mouse ScrollWheel") + (Input.IsHeld(Key.MouseRight) ? pointer.X * DragZoomShare : 0);
        Object.Translate(Vector3.Forward * zoom * zoomSpeed);
    }
}
