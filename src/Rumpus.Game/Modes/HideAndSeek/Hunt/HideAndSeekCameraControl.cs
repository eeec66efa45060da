namespace Rumpus.Rules;

/// <summary>The room's cameras, with one more that visits a hunt's victims in turn.</summary>
public sealed class HideAndSeekCameraControl : CameraControl
{
    /// <summary>Its first child opens the visit; each further one shows a victim.</summary>
    public BlendListCamera playerHuntingBlend { get; set; } = null!;

    private static bool IsOffline => RoomManager.Instance.GameData is { isAiGame: true };

    public override void onResurgence()
    {
        // Offline the follow camera has nobody to follow: raised after the first hunt, it would take the view of the match from the grandstand.
        if (!IsOffline)
        {
            playerHuntingBlend.Priority = IdlePriority;
            base.onResurgence();
        }
    }

    public override void onRemoveCamera()
    {
        playerHuntingBlend.Priority = IdlePriority;
        base.onRemoveCamera();
    }

    public void onHunting(List<HideAndSeekRoomGameData.HuntingPlayerData> victims)
    {
        Log.Info("猎杀镜头");
        if (IsOffline)
        {
            return;
        }

        if (victims.Count == 0)
        {
            Log.Info("无可猎杀目标");
            return;
        }

        var (cameras, steps) = (playerHuntingBlend.ChildCameras, playerHuntingBlend.Instructions);
        steps[0].Blend = CameraBlend.Cut;
        foreach (var (victim, camera, step) in victims.Zip(cameras.Skip(1), steps.Skip(1)))
        {
            // A remote victim's model may still be loading: his camera follows nothing rather than throw with the view half set.
            camera.Follow = victim.playerId == SquirrelNPC.Id
                ? HideAndSeekRoom.Current?.squirrel?.Object
                : CharacterManager.Instance.Find(victim.playerId)?.Body?.ragdollPlayer;
            step.Camera = camera;
            step.Blend = step.Blend with { Style = BlendStyle.EaseInOut };
        }

        warCamera.Priority = IdlePriority;
        playerHuntingBlend.Priority = LivePriority;
    }

    public void onClearHunting()
    {
        foreach (var step in playerHuntingBlend.Instructions.Skip(1))
        {
            step.Camera = null;
        }
    }

    public void OnSongshuCamera(SceneObject squirrel) => playerFollowCamera.Follow = squirrel;
}
