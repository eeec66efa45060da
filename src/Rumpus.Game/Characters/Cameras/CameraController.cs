/*
 * Turns mouse movement into two angles in OnFrame, and places the main camera from them in
 * OnPhysicsStep. The player arrives with onInitRoomEnd; until then the angles already change but
 * the camera stays put.
 */
namespace Rumpus.Rules;

/// <summary>An orbit camera for development, swung around the local player with the mouse.</summary>
public sealed class CameraController : Component
{
    private Camera? cam;

    public SceneObject? player { get; set; }

    /// <summary>From the player to the point that the camera looks at.</summary>
    public Vector3 positionOffset { get; set; }

    public float distance { get; set; } = 10;

    public float rotateSpeed { get; set; } = 5;

    public float smoothness { get; set; } = 0.25f;

    public float minAngle { get; set; } = -45;

    public float maxAngle { get; set; } = -10;

    public float currentX { get; private set; }

    public float currentY { get; private set; }

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnEnable() =>
        WhileEnabled.Listen(BaseHEventType.onInitRoomEnd, () => player = CharacterManager.Instance.Local?.Object);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Object.Runtime.Quit();
        }

        currentX += Input.GetAxis("Mouse X") * rotateSpeed;
        // The sum itself is clamped, so pushing past a limit stores no excess and moving back acts
        // at once.
        currentY = Math.Clamp(currentY + Input.GetAxis("Mouse Y") * rotateSpeed, minAngle, maxAngle);
    }

    protected override void OnPhysicsStep()
    {
        if (player is null || cam is null)
        {
            return;
        }

        // At currentX 0, currentY -30 and distance 10, the offset turns to about 5.9 up and 8.2
        // back.
        var goal = player.Position + Quaternion.Euler(-currentY, -currentX, 0) * new Vector3(0, 1, -distance);
        // Each step covers a share of the remaining gap: at 0.25, a gap of 8 shrinks to 6, then to
        // 4.5.
        cam.Object.Position = Vector3.LerpClamped(cam.Object.Position, goal, smoothness);
        cam.Object.LookAt(player.Position + positionOffset);
    }
}
