namespace Rumpus.Rules;

// Moving gathers snow, and then grows the ball. Growth is counted in ticks, so that every client arrives at the same ball.
public sealed partial class SnowBallControl
{
    private const string Sweat = "eff_HanShui";
    private const float TrailOnFoot = 5;

    /// <summary>While it is set, the next ball that the rider mounts is a red one.</summary>
    public bool isLv5 { get; set; }

    /// <summary>Seconds between two ticks.</summary>
    public float Timer1 { get; } = 1f / 30;

    /// <summary>Time left to the next tick.</summary>
    public float Timer2 { get; private set; } = 1f / 30;

    public static void PlayAnim(Animator? animator, float speed)
    {
        if (animator is not null)
        {
            (animator.Enabled, animator.Speed) = (true, speed);
            animator.Play(SnowBall.RollingState, speed < 0 ? 1 : 0);
        }
    }

    public static void StopAnim(Animator? animator) => PlayAnim(animator, 0);

    public override void MyUpdate()
    {
        Timer2 -= Clock.Delta;
        if (Timer2 > 0)
        {
            return;
        }

        Timer2 = Timer1;
        SurfaceIfOwnerIsDry();

        // A robot that is frozen or shocked in its stride stays in the state of moving.
        if (Character.State == CharacterState.Move && !Body.physicsBody.IsKinematic && RoomManager.Instance.IsPlaying)
        {
            if (IsMine)
            {
                PressUp(SkillId.SnowGrowth);
                (Body.useControls, Body.ragdollMode) = (true, false);
            }

            return;
        }

        CharacterObj.characterEffControl.OnCloseEff(Sweat);
        if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive)
        {
            Body.characterSpeedMag = 1;
        }
        else
        {
            Ball?.play_Animator.Speed = 0;
        }
    }

    /// <summary>One step of growth.</summary>
    public void Update_SnowBall()
    {
        if (Record is { } record)
        {
            ChooseByGrade(record, Timer1, Room.secondDiameter * Timer1, Room);
        }
    }

    /// <param name="step">Metres that the ball gains.</param>
    public void ChooseByGrade(SnowBallData.SnowBall record, float tick, float step, SnowBallRoom room)
    {
        if (Ball is not { } ball)
        {
            return;
        }

        switch (record.grade)
        {
            case BallGrade.OnFoot:
                record.time += tick;
                CharacterObj.characterEffControl.OnOpenEff(Sweat);
                if (record.time >= room.heapSnowBallTime)
                {
                    Mount(ball, record);
                }
                else if (ball.grade == BallGrade.Plain && record.time > JumpSeconds)
                {
                    // Steps that were held up on the network come in a burst, and must not all fall into the jump.
                    FinishJump();
                }

                break;
            case < BallGrade.Gold:
                record.time += tick;
                record.diameter += step;
                UpdateLocation(record);
                if (record.time >= room.treadSnowBallTime)
                {
                    ball.grade = ++record.grade;
                    (record.time, record.speed) = (0, room.PlayerSpeedList[record.grade]);
                    Stage2To3(record, ball);
                }

                break;
            case BallGrade.Gold:
                UpdateLocation(record);
                break;
        }

        ball.play_Animator.Speed = room.animatorSpeed / record.diameter;

        // In the mounting jump the ball is a grade ahead of its record.
        if (!IsJumping || record.IsMounted)
        {
            ball.ChooseByGrade(record.grade, record.diameter);
        }
    }

    /// <summary>Turns a player's ball into the greatest there is.</summary>
    public void SnowBallGrade5(string playerId)
    {
        if (Of(playerId) is not { Record: { } record, Ball: { } ball } rider)
        {
            return;
        }

        record.diameter = BallGrade.LargestDiameter;
        if (!record.IsMounted)
        {
            rider.Stage1(ball, record, update: false);
        }

        ball.grade = record.grade = BallGrade.Red;
        (record.time, record.speed) = (0, Room.PlayerSpeedList[BallGrade.Gold]);
        rider.UpdateLocation(record);
        rider.Stage2To3(record, ball);
        ball.ChooseByGrade(record.grade, record.diameter);
    }

    /// <param name="amount">Seconds of gathering.</param>
    public void OnSnowBallSpeedUp(float amount)
    {
        if (Record is { IsMounted: false } record)
        {
            Room.ParticleSystemControl.OnPlay(Sweat, CharacterObj.liuhan);
            record.time += amount;
        }
    }

    /// <summary>The ball has broken.</summary>
    /// <param name="update">False when the caller has another ball for the rider.</param>
    public void ResetSnowBallData(bool update)
    {
        Record?.StartAfresh();
        if (update)
        {
            UpdateSnowBall();
        }

        Body.characterSpeedMag = Room.PlayerSpeedList[BallGrade.OnFoot];
        CharacterObj.track.StartSize = TrailOnFoot;

        // A mounting jump left running would land after this and give the fresh record its first grade.
        CancelJump();
        if (update)
        {
            OnJumpDown();
            Room.LoadSnowBall(PlayerId);
        }
    }

    /// <summary>Tells the server of the ball, if the rider is driven here.</summary>
    public void UpdateSnowBall()
    {
        if (IsMine)
        {
            (gameData as SnowBallData)?.UpdateSnowBall(PlayerId);
        }
    }

    private void Mount(SnowBall ball, SnowBallData.SnowBall record)
    {
        (record.time, record.speed, ball.grade) = (0, Room.PlayerSpeedList[BallGrade.Plain], BallGrade.Plain);
        if (isLv5)
        {
            SnowBallGrade5(PlayerId);
        }
        else
        {
            Stage1(ball, record, update: true);
        }
    }

    private void UpdateLocation(SnowBallData.SnowBall record)
    {
        CharacterObj.characterEffControl.OnCloseEff(Sweat);
        CharacterObj.track.StartSize = 2 * record.diameter;
        // The drowned rider floats at the water line, not above his body.
        if (!IsDead)
        {
            Rider.LocalPosition = Vector3.Up * record.diameter;
        }
    }

    private void Stage2To3(SnowBallData.SnowBall record, SnowBall ball)
    {
        Body.characterSpeedMag = record.speed;
        ball.ExteriorByGrade();
        OnJump();
        UpdateSnowBall();
    }
}
