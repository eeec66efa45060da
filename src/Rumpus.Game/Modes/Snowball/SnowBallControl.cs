namespace Rumpus.Rules;

/// <summary>
/// A character in a snowball match. Every client runs every rider from the same skill and buff items; only its owner
/// presses the growth skill, judges its contacts and tells the server of its ball and score.
/// </summary>
public sealed partial class SnowBallControl : CharacterControl
{
    public const int PointsForStrike = 6;
    public const int PointsLostInWater = 10;

    private const float DropInSeconds = 3;
    private const float SnowPrintSeconds = 15;

    /// <summary>The animal's own clips, by state.</summary>
    public Dictionary<string, AnimationClip> animatorOverrideController { get; private set; } = [];

    /// <summary>None for a player whom the match does not know.</summary>
    public SnowBallData.SnowBall? Record => (gameData as SnowBallData)?.SnowBallDictionary.GetValueOrDefault(PlayerId);

    /// <summary>None until it has loaded.</summary>
    public SnowBall? Ball => Room.SnowBallDictionary.GetValueOrDefault(PlayerId);

    public override float UsualSpeed => Room.PlayerSpeedList[Math.Clamp(Record?.grade ?? 0, BallGrade.OnFoot, BallGrade.Gold)];

    private SnowBallRoom Room => (SnowBallRoom)CharacterObj.room;

    /// <summary>The animated model, which stands on top of the ball while the body stays on the ground inside it.</summary>
    private SceneObject Rider => CharacterObj.m_Transform_Animator;

    private bool IsDead => Character.State == CharacterState.Death;

    public static SnowBallControl? Of(string? playerId) => CharacterManager.Instance.Find(playerId)?.Control as SnowBallControl;

    public override void InitCharacterObj(CharacterObj model)
    {
        base.InitCharacterObj(model);
        model.ShowRunEffect(RunEffect.Snow);
        animatorOverrideController = new(Animator.States);
        this.After(DropInSeconds, OnAim);
        if (Character.IsAi)
        {
            ChooseTarget();
        }

        isLv5 = false;
        DuroVirorAzuz.Instance.PreloadObject(PoolId.SnowBallBullet, SnowBallBullet.TemplateKey);
        DuroVirorAzuz.Instance.PreloadObject(PoolId.IceBallBullet, IceBall.ThrownTemplateKey);
        DuroVirorAzuz.Instance.PreloadObject(PoolId.Track, SnowBallTrack.TemplateKey);
    }

    public override void InitSkill()
    {
        NewskillStates.Clear();
        foreach (var row in DataManager.Instance.NewSkillDataDictionary[RoomTypes.Snowball].Values)
        {
            AddSkill(row);
        }

        AddWeaponSkill();
        BindThrowButton();
    }

    public override void OnGetWeapon(GameScenePropsBase weapon)
    {
        base.OnGetWeapon(weapon);
        CoverThrowButton(false);
    }

    // A rider who drowns with a gun would keep its face on button A after revival, and the throw out of reach.
    public override void onDeleteWeapon()
    {
        base.onDeleteWeapon();
        BindThrowButton();
    }

    // The base hands button A back to the plain attack, and the throw would be out of reach for the rest of the match.
    public override void OnChangeSkillBtn()
    {
        currentArms = null;
        BindThrowButton();
    }

    /// <param name="power">The striker's grade.</param>
    public override void OnSnowHit(Quaternion targetRotation, float power)
    {
        base.OnSnowHit(targetRotation, Room.PlayerPowerList[(int)power]);
        CharacterObj.track.Object.Active = false;
    }

    public override void RestHit()
    {
        base.RestHit();
        CharacterObj.track.Object.Active = true;
        Room.ParticleSystemControl.OnPlay("Snow_Clip", Position, SnowPrintSeconds);
    }

    public override void onStrike(SkillName skillName, CharacterControl CharacterControl)
    {
        base.onStrike(skillName, CharacterControl);
        AddPoints(PointsForStrike);
    }

    public override void onDeath()
    {
        base.onDeath();
        EndSinking();
        FinishJump();
        Float();
        CoverThrowButton(true);
        HoldHint(SnowHint.Dead);
        gameData.Update_FallWater(PlayerId);
        Log.Info($"{PlayerId}落水上传");
        CharacterObj.bd_eff.Play();
        CharacterObj.track.Object.Active = false;
        AddPoints(-PointsLostInWater);
    }

    public override void onResurrection()
    {
        base.onResurrection();
        EndSinking();
        FinishJump();
        Rider.KillTweens();
        Seat(0);
        CharacterObj.InitRagdoll(false);
        CharacterObj.bd_eff.Stop();
        if (Ball is { } ball && Record is { } record)
        {
            // Even a hidden ball must break, for the snow gathered so far is lost too.
            ball.grade = BallGrade.Plain;
            ball.ResetSnowBall(update: true);
            // An ice ball that outlasts this blow would keep the grade it was given only to be broken.
            if (ball == Ball && ball.type == BallType.Ice)
            {
                ball.grade = record.grade;
                Stage1(ball, record, update: false);
            }
        }

        Body.ragdollMode = false;
        HoldHint(SnowHint.Plain);

        // Not before the body has been moved, or the trail would be drawn all the way from the water.
        CharacterObj.track.Object.Active = false;
        this.After(JumpSeconds, () => CharacterObj.track.Object.Active = RoomManager.Instance.IsPlaying);
    }

    /// <summary>Gives the animal its own first four clips back.</summary>
    public void OnChangeMoveClip()
    {
        foreach (var clip in animatorOverrideController.Values.Take(4))
        {
            Animator.Add(clip);
        }
    }

    public void OnChangeCharacterSpeed(float speedMag, float baseSpeed) =>
        (Body.characterSpeedMag, Body.characterBaseSpeed) = (speedMag, baseSpeed);

    private void OnAim()
    {
        // The drowned rider floats at the water line; a rejoiner already up on his ball would sink into it, for ever at grade 4 or 5 standing still.
        if (!IsDead)
        {
            Seat(Record is { IsMounted: true } record ? record.diameter : 0);
        }

        Saddle.AddTo(CharacterObj);
        CharacterObj.track.Object.Active = true;
    }

    private void Seat(float height)
    {
        Rider.SetParent(CharacterObj.Chicken_Ragdoll_Transform);
        (Rider.LocalPosition, Rider.LocalRotation) = (Vector3.Up * height, Quaternion.Identity);
    }

    private void AddPoints(int points)
    {
        // The settlement's table has replaced this client's count: a late strike or fall would make its podium differ from the others'.
        if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive)
        {
            return;
        }

        var scores = gameData.PlayerScoreDataDictionary;
        scores[PlayerId] = Math.Max(scores.GetValueOrDefault(PlayerId) + points, 0);
        GameManager.Queue(BaseHEventType.Update_Fraction);
        if (Character.IsHostedHere)
        {
            gameData.upAiLoadScore(GameData.UploadNow, PlayerId);
        }
        else
        {
            gameData.upLoadScore(GameData.UploadNow);
        }
    }

    private void BindThrowButton()
    {
        OwnDisplay?.BottomSkill_Panel.skill_A.Init(NewskillStates[SkillId.SnowThrow].skillDatas);
        CoverThrowButton(Record is not { IsMounted: true });
    }

    // A gun can be fired on foot too.
    private void CoverThrowButton(bool isCovered) =>
        OwnDisplay?.BottomSkill_Panel.skill_A.CD_Cover.Active = isCovered && currentArms is null;

    private void HoldHint(int hint)
    {
        if (IsLocal)
        {
            Hints.Hold(hint);
        }
    }
}
