/*
 * Moves the war camera by dragging: the press records where the pointer and the camera stood, and
 * each later call places the camera from those two records. OnGetMouseButtonDown has to come
 * first, because OnGetMouseButton reads DownPoint and PlayerPoint without looking at isMouseDown.
 */
namespace Rumpus.Rules;

// Dragging the war view with the pointer.
public partial class CameraControl
{
    private const float DragDepth = 10;

    public void OnGetMouseButtonDown()
    {
        warCameraParam.DownPoint = new Vector3(Input.MousePosition, 0);
        warCameraParam.PlayerPoint = warCamera.Object.Position;
        warCameraParam.isMouseDown = true;
    }

    public void OnGetMouseButton()
    {
        var war = warCameraParam;
        war.MousePoint = new Vector3(Input.MousePosition, 0);
        if (Camera.Main is not { } view)
        {
            return;
        }

        // Both pixels go through the present view at one depth, so the camera's own movement since
        // the press cancels out of the difference.
        var dragged = view.ScreenToWorld(Input.MousePosition, DragDepth) - view.ScreenToWorld(war.DownPoint.AsVector2(), DragDepth);
        // Counted from the position at the press, so repeated calls do not add up. With
        // cameraSpeed 2, a drag of 3 along X takes the camera from 10 to 4, within the limits.
        // Both limits share one height, which pins Y.
        warCamera.Object.Position = Vector3.Clamp(
            war.PlayerPoint - dragged * war.cameraSpeed,
            new Vector3(war.minScreenX, war.height, war.minScreenZ),
            new Vector3(war.maxScreenX, war.height, war.maxScreenZ));
    }

    public void OnGetMouseButtonUp() => warCameraParam.isMouseDown = false;

    /// <summary>Where the war camera may stand, and the state of a drag.</summary>
    public sealed class WarCameraParam
    {
        public float cameraSpeed { get; set; }

        public float height { get; set; } = 18;

        public float maxScreenX { get; set; }

        public float minScreenX { get; set; }

        public float maxScreenZ { get; set; }

        public float minScreenZ { get; set; }

        public Vector3 MousePoint { get; set; }

        public Vector3 DownPoint { get; set; }

        /// <summary>Where the camera stood at the press.</summary>
        public Vector3 PlayerPoint { get; set; }

        public bool isMouseDown { get; set; }

        public bool isWarCamera { get; set; }
    }
}
