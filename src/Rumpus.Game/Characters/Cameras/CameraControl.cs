namespace Rumpus.Rules;

/// <summary>A room's three views: the opening flight, following the local player, and the "war" view of a dead one.</summary>
public partial class CameraControl : Component
{
    public const int IdlePriority = 10;
    public const int LivePriority = 11;

    public VirtualCamera beginVirtualCamera { get; set; } = null!;

    public VirtualCamera playerFollowCamera { get; set; } = null!;

    public VirtualCamera warCamera { get; set; } = null!;

    public BeginCameraParam beginCameraParam { get; set; } = new();

    public PlayerCameraParam playerCameraParam { get; } = new();

    public WarCameraParam warCameraParam { get; set; } = new();

    public bool isDeath { get; set; }

    /// <summary>Flies in over the arena. A player who rejoins goes straight to the follow camera.</summary>
    public virtual void onBeginCamera()
    {
        warCameraParam.isWarCamera = false;
        if (!RoomManager.Instance.isStartGame)
        {
            onStartCamera();
            return;
        }

        Log.Info("开场相机");
        var (camera, flight) = (beginVirtualCamera.Object, beginCameraParam);
        (camera.Position, camera.Euler) = (flight.FromPosition, flight.FromRotation);
        beginVirtualCamera.Priority = LivePriority;
        camera.TweenPosition(flight.ToPosition, flight.time).WithEase(flight.beginEase).OnComplete(onStartCamera);
        camera.TweenRotation(Quaternion.Euler(flight.ToRotation), flight.time);
    }

    public virtual void onStartCamera()
    {
        playerFollowCamera.Follow = CharacterManager.Instance.Local?.Body?.ragdollPlayer;
        beginVirtualCamera.Priority = IdlePriority;
        playerFollowCamera.Priority = LivePriority;
    }

    public virtual void onDeathCamera()
    {
        warCamera.Object.Position = new Vector3(playerFollowCamera.Object.Position.X, warCameraParam.height, warCameraParam.minScreenZ);
        playerFollowCamera.Priority = IdlePriority;
        warCamera.Priority = LivePriority;
    }

    /// <summary>Points the war view at a player.</summary>
    public virtual void onWarCamera(string playId)
    {
        if (CharacterManager.Instance.Find(playId)?.CharacterObj is { } model)
        {
            warCamera.Follow = model.Chicken_Ragdoll_Transform;
        }
    }

    public virtual void onResurgence()
    {
        playerFollowCamera.Priority = LivePriority;
        warCameraParam.isWarCamera = false;
    }

    public virtual void onReceive() => playerFollowCamera.Priority = LivePriority;

    public virtual void onDecisiveVictoryCamera()
    {
    }

    public virtual void onRemoveCamera()
    {
        // An opening flight still running at the exit would end by giving the view back to the follow camera.
        beginVirtualCamera.Object.KillTweens();
        beginVirtualCamera.Priority = playerFollowCamera.Priority = warCamera.Priority = IdlePriority;
        warCameraParam.isWarCamera = false;
    }

    /// <summary>The opening flight, in world positions and Euler angles.</summary>
    public sealed class BeginCameraParam
    {
        public Vector3 FromPosition { get; set; }

        public Vector3 FromRotation { get; set; }

        public Vector3 ToPosition { get; set; }

        public Vector3 ToRotation { get; set; }

        public float time { get; set; }

        public Ease beginEase { get; set; } = Ease.OutBack;
    }

    public sealed class PlayerCameraParam;
}
