namespace Rumpus.Content;

/// <summary>A room's opening, follow and war cameras.</summary>
public static class CameraRig
{
    public const float FollowPitch = 50;
    public const float FollowDistance = 25;
    public const float FieldOfView = 40;

    // With the blend to the follow camera, this fills the animals' drop-in.
    private const float OpeningSeconds = 3.2f;
    private const float OpeningBlendSeconds = 1;
    private const float WarSetBack = 8;

    /// <summary>Adds a mode's camera control, framed for an arena. The room's own object must stand at the origin.</summary>
    /// <param name="radius">From the arena's centre to its edge.</param>
    public static T AddCameraRig<T>(this SceneObject room, T control, Vector3 centre, float radius)
        where T : CameraControl
    {
        var rig = room.AddChild("CameraRig");
        control.playerFollowCamera = AddCamera(rig, "Follow").LookDown(FollowPitch, FollowDistance);
        control.playerFollowCamera.BlendIn = CameraBlend.Smooth(OpeningBlendSeconds);
        AddWarCamera(rig, control, centre, radius);

        // Last, so that it is the live one until another is chosen: the offline match has nobody to follow, and keeps this view.
        AddOpeningCamera(rig, control, centre, radius);
        return rig.Add(control);
    }

    private static void AddOpeningCamera(SceneObject rig, CameraControl control, Vector3 centre, float radius)
    {
        var (from, to) = (new Vector3(24, 20, 0), new Vector3(FollowPitch, 0, 0));
        var flight = control.beginCameraParam = new CameraControl.BeginCameraParam
        {
            FromPosition = Facing(centre + Vector3.Up * 3, from, radius * 2.1f),
            FromRotation = from,
            ToPosition = Facing(centre + Vector3.Back * radius * 0.15f, to, radius * 2.2f),
            ToRotation = to,
            time = OpeningSeconds,
            beginEase = Ease.OutQuad,
        };
        var camera = control.beginVirtualCamera = AddCamera(rig, "Opening");
        (camera.Object.Position, camera.Object.Euler) = (flight.ToPosition, flight.ToRotation);

        // Lets whoever watches the offline match look around.
        camera.Object.Add<CameraMovement>();
    }

    private static void AddWarCamera(SceneObject rig, CameraControl control, Vector3 centre, float radius)
    {
        var bounds = control.warCameraParam = new CameraControl.WarCameraParam
        {
            cameraSpeed = 2,
            minScreenX = centre.X - radius,
            maxScreenX = centre.X + radius,
            minScreenZ = centre.Z - radius - WarSetBack,
            maxScreenZ = centre.Z,
        };

        // From its post behind the near edge it looks a little short of the middle, which shows the whole depth of the arena.
        var reach = WarSetBack + radius * 0.7f;
        var pitch = float.RadiansToDegrees(MathF.Atan2(bounds.height, reach));
        control.warCamera = AddCamera(rig, "War").LookDown(pitch, float.Hypot(bounds.height, reach));
        control.warCamera.FieldOfView = 46;
        control.warCamera.Object.Position = new Vector3(centre.X, bounds.height, bounds.minScreenZ);
    }

    private static VirtualCamera AddCamera(SceneObject rig, string name) =>
        rig.AddChild(name).Add(new VirtualCamera { FieldOfView = FieldOfView });

    private static Vector3 Facing(Vector3 target, Vector3 angles, float distance) =>
        target + Quaternion.Euler(angles) * Vector3.Back * distance;
}
