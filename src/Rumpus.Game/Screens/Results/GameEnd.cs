namespace Rumpus.Rules;

/// <summary>The podium: it stands the players on their places, pulls its camera back from the winners and opens its display.</summary>
public sealed class GameEnd : Component
{
    public const string CelebrationState = "jiangtai";

    /// <summary>As long as the players are rooted to their places.</summary>
    private const float PoseSeconds = 2;

    /// <summary>Robots wait longer, or they would be off their steps before the results are up.</summary>
    private const float RobotPoseSeconds = 7;

    // Above the room's own cameras, which a late revival would otherwise bring back.
    private const int CameraPriority = CameraControl.LivePriority + 1;

    /// <summary>The places, best first, each on the ground that it stands on.</summary>
    public required List<SceneObject> transformsList { get; init; }

    public required VirtualCamera PodiumVirtualCamera { get; init; }

    /// <summary>Where the camera starts, in the world.</summary>
    public required Vector3 begin { get; init; }

    public required Vector3 beginRotation { get; init; }

    /// <summary>Where the camera ends, in the world.</summary>
    public required Vector3 end { get; init; }

    public required Vector3 endRotation { get; init; }

    public required float cameraTime { get; init; }

    public required Animator animator { get; init; }

    /// <summary>The robots are to keep to their places.</summary>
    public bool IsPosing { get; private set; }

    public void Init()
    {
        Log.Info("传送进来");
        Object.Active = true;
        Rank();
        foreach (var (result, spot) in CharacterManager.Instance.SettlementList.Zip(transformsList))
        {
            if (CharacterManager.Instance.Find(result.Name) is { } character)
            {
                Place(character, spot);
            }
        }

        (PodiumVirtualCamera.Object.Position, PodiumVirtualCamera.Object.Euler) = (begin, beginRotation);
        PodiumVirtualCamera.Priority = CameraPriority;
        this.After(PoseSeconds, () => (RoomManager.Instance.Room as SnowBallRoom)?.ResetForPodium());
        this.After(PoseSeconds, MoveCamera);
        IsPosing = true;
        this.After(RobotPoseSeconds, () => IsPosing = false);
    }

    public void SettleDisplayOver()
    {
        // A camera move still pending at the reset would open the podium's display over the room that follows.
        StopCeremony();
        Object.Active = false;
        GameManager.Instance.Panel_playEnd?.Hide();
    }

    // The sort is stable, as the live ranking's is, so that a tie stands here as it stood there.
    private static void Rank()
    {
        var scores = RoomManager.Instance.GameData?.PlayerScoreDataDictionary ?? [];
        CharacterManager.Instance.SettlementList.Clear();
        CharacterManager.Instance.SettlementList.AddRange(scores.Select(entry => new SettlementData(entry.Value, entry.Key)).Order());
    }

    private static void Place(Character character, SceneObject spot)
    {
        character.onMoveEnd();
        if (character.Control is { } control)
        {
            control.CharacterObj.Object.KillTweens();
            control.CharacterObj.CancelCalls();

            // A stun, a frost or a shock from the last seconds would spoil the picture, and its end would let go of the body.
            control.ClearBuff();
            control.ResetBeElectrified();
            control.AddBuff(BuffId.Rooted, control, "");
        }

        // At the height of 1 that a placement always gives, the winners would stand inside the steps of the podium.
        character.SetMove(spot.Position, groundHeight: spot.Position.Y);
        if (character.CharacterObj is { } model)
        {
            // A player who has only just come in may still be dropping in.
            if (model.isStartGame)
            {
                model.SetRagdoll();
            }

            model.CharacterControl.onResurrection();
            model.CharacterControl.ResetInvincibleEffe();
            model.characterEffControl.OnStopEff("Eff_paopao");
            model.PlayerController.Set_PlayerRotation(spot.Forward);
        }
    }

    private void StopCeremony()
    {
        IsPosing = false;
        this.CancelCalls();
        PodiumVirtualCamera.Object.KillTweens();
    }

    private void MoveCamera()
    {
        var camera = PodiumVirtualCamera.Object;
        camera.TweenRotation(Quaternion.Euler(endRotation), cameraTime).WithEase(Ease.InOutSine);
        camera.TweenPosition(end, cameraTime).WithEase(Ease.InOutSine).OnComplete(() =>
        {
            GameManager.Instance.Open_Panel_playEnd();
            GameManager.Instance.Panel_Settlement?.Btn_OpenShortList(true);
            animator.Play(CelebrationState);
        });
    }
}
