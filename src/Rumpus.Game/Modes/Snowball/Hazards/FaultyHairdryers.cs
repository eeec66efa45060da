namespace Rumpus.Rules;

/// <summary>
/// The hair dryer: it waits, warns and blows from both ends by the match clock, so every client shows the same phase.
/// A ball that rams it breaks, and the server gives it a new heading.
/// </summary>
public sealed partial class FaultyHairdryers : Component
{
    public const string WarningState = "ChuiFengYuJing";

    private const float HiddenSeconds = 3;
    private const float TurnSeconds = 1;

    public enum Grade
    {
        Wait = 0,
        Gather = 1,
        Air = 2,
    }

    public required Param param { get; init; }

    /// <summary>A turn is running.</summary>
    public bool isRotate { get; private set; }

    /// <summary>The cycle runs.</summary>
    public bool isStart { get; private set; }

    /// <summary>Seconds spent in this warning.</summary>
    public float time { get; private set; }

    public Grade currentGrade { get; private set; }

    private float PhasePosition => (RoomManager.Instance.GameData?.GameTime ?? 0) % (param.waitTime + param.gatherTime + param.airTime);

    private Grade GradeByClock =>
        PhasePosition < param.waitTime ? Grade.Wait : PhasePosition < param.waitTime + param.gatherTime ? Grade.Gather : Grade.Air;

    /// <summary>Hides the dryer while the animals drop in, then starts it.</summary>
    public void OnInit()
    {
        Stop();
        (isRotate, isStart) = (false, true);
        this.After(HiddenSeconds, () =>
        {
            Object.Active = true;
            OnStart();
        });
    }

    public void OnReceive()
    {
        isStart = false;
        Stop();
    }

    public void OnRotate(ServerMsg.FaultyHairdryersRotate turn)
    {
        Log.Info("吹风机受击旋转");
        isRotate = true;
        param.chuifengji.TweenRotation(Quaternion.Euler(0, turn.rotation, 0), TurnSeconds).WithEase(param.ease)
            .OnComplete(() => isRotate = false);
    }

    /// <summary>Fades the warning light over the first second of a warning.</summary>
    public IEnumerable<Wait> FadeWarning()
    {
        while (time <= 1)
        {
            param.cautionLight.GetInChildren<MeshRenderer>()?.Tint = Color.White.WithAlpha(1 - time);
            yield return Wait.NextFrame;
        }

        Log.Info("警示关闭");
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen<ServerMsg.FaultyHairdryersRotate>(BaseHEventType.FaultyHairdryersRotate, OnRotate);

    protected override void OnStart()
    {
        if (isStart)
        {
            OnGrade(GradeByClock);
        }
    }

    protected override void OnFrame()
    {
        FollowClock();
        if (currentGrade == Grade.Gather)
        {
            time = Math.Max(time + Clock.Delta, PhasePosition - param.waitTime);
        }
    }

    protected override void OnCollisionEnter(Collider other) => BeRammed(other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isRotate)
        {
            BeRammed(other);
        }
    }

    private void Stop()
    {
        // A settlement within the dryer's first 3 s would otherwise have it reappear and run over the podium.
        this.CancelCalls();
        Object.Active = false;
        OnGrade(Grade.Wait);
    }

    private void FollowClock()
    {
        if (!isStart)
        {
            return;
        }

        var (p, warning, blowing) = (PhasePosition, param.waitTime, param.waitTime + param.gatherTime);
        var next = currentGrade switch
        {
            Grade.Wait when p >= warning => Grade.Gather,
            Grade.Gather when p < warning => Grade.Wait,
            Grade.Gather when p >= blowing => Grade.Air,
            Grade.Air when p < warning => Grade.Wait,
            Grade.Air when p > warning && p < blowing => Grade.Gather,
            _ => currentGrade,
        };
        if (next != currentGrade)
        {
            OnGrade(next);
        }
    }

    private void OnGrade(Grade grade)
    {
        (time, currentGrade) = (0, grade);
        switch (grade)
        {
            case Grade.Air:
                StartSequence(Blow());
                param.airleft_eff.Play();
                param.airright_eff.Play();
                break;
            case Grade.Gather:
                param.cautionLight.Require<Animator>().Play(WarningState, (PhasePosition - param.waitTime) / param.gatherTime);
                Hints.Hold(SnowHint.Dryer);
                break;
            case Grade.Wait:
                Hints.Hold(SnowHint.Plain);
                param.airleft_eff.Stop();
                param.airright_eff.Stop();
                break;
        }
    }

    private void BeRammed(Collider other)
    {
        if (SnowBall.Of(other) is not { grade: > BallGrade.OnFoot, num: > 0 } ball
            || SnowBallControl.Of(ball.playerId) is not { IsMine: true })
        {
            return;
        }

        if (!isRotate)
        {
            RoomManager.Instance.GameData?.FaultyHairdryers_Rotate();
        }

        ball.SendBreak();
    }

    /// <summary>Times are seconds.</summary>
    public sealed record Param
    {
        public required float waitTime { get; init; }

        public required float gatherTime { get; init; }

        public required float airTime { get; init; }

        /// <summary>The time between two pushes.</summary>
        public required float frequency { get; init; }

        public required float attackDistance { get; init; }

        /// <summary>The whole opening of each cone of wind, in degrees.</summary>
        public required float attackAngle { get; init; }

        /// <summary>The force of one push.</summary>
        public required float windSpeed { get; init; }

        /// <summary>The part that turns; it blows along its forward axis and against it.</summary>
        public required SceneObject chuifengji { get; init; }

        public required SceneObject cautionLight { get; init; }

        public required ParticleEffect airleft_eff { get; init; }

        public required ParticleEffect airright_eff { get; init; }

        public Ease ease { get; init; } = Ease.OutQuint;
    }
}
