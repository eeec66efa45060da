namespace Rumpus.Rules;

/// <summary>
/// Wanders over the floe, and gives whoever touches him a ball of the top grade. The lead client chooses where he goes, and every
/// client, that one too, walks him there when the server has passed it on.
/// </summary>
public sealed class Snowman() : GiftItem(PoolId.Snowman, PoolId.SnowmanPointer)
{
    public const string EnterState = "enter";
    public const string IdleState = "idle";
    public const string RunState = "run";
    public const float EntranceSeconds = 1.3f;

    private const float ArrivalDistance = 2;
    private const float DryerDistance = 7;
    private const float TrailDiameter = 5;
    private const float BreakScale = 3;

    /// <summary>How high a step he walks up rather than into.</summary>
    private const float StepHeight = 0.5f;

    private float _fallSpeed;

    public bool isMove { get; private set; }

    /// <summary>Metres a second.</summary>
    public float speed { get; } = 4;

    /// <summary>His trigger. Nothing pushes him, so that he walks the same way on every client; only the ground holds him up.</summary>
    public required Collider m_CharacterController { get; init; }

    public required Animator m_Animator { get; init; }

    public SnowBallTrack? snowBallTrack { get; private set; }

    /// <summary>Where he is walking to.</summary>
    public Vector3 targetDir { get; private set; }

    private static bool IsSteering => GameManager.Instance.role == GameManager.LeadRole;

    public void Init(int id)
    {
        (this.id, isOnTrigger, isMove, m_CharacterController.Enabled, _fallSpeed) = (id, true, false, false, 0);
        Object.Rotation = Quaternion.LookRotation(Vector3.Back);
        AddComponents();
        Landing();
    }

    public void AddComponents()
    {
        InitLivePropsTips();
        DuroVirorAzuz.Instance.Find(PoolId.Track, SnowBallTrack.TemplateKey, Object, trail =>
        {
            trail.SetParent(SnowBallRoom.Current?.SnowBallBulletManager);
            snowBallTrack = trail.Require<SnowBallTrack>();
            snowBallTrack.Init(TrailDiameter, Object);
        });
    }

    public void Landing()
    {
        m_Animator.Play(EnterState, 0);
        this.After(EntranceSeconds, () =>
        {
            StopAndChoose(RoamingTarget);
            (m_CharacterController.Enabled, isOnTrigger) = (true, false);
        });
    }

    public void UpdateLookLookAt(ServerMsg.SnowmanLookLookAt order)
    {
        if (order.id == id)
        {
            targetDir = order.vector3;
            Object.LookAt(order.vector3);
            isMove = true;
            m_Animator.Play(RunState);
        }
    }

    /// <summary>The server has given him to a player.</summary>
    public void PickUp(string name)
    {
        SnowBallControl.Of(name)!.SnowBallGrade5(name);
        ResetThis();
    }

    public void ResetThis()
    {
        SnowBallRoom.Current?.ParticleSystemControl.OnPlay("SnowBall_Break", Object.Position, Quaternion.Identity, new Vector3(BreakScale));
        snowBallTrack?.ResetSnowBallTrack();
        (snowBallTrack, isOnTrigger, isMove) = (null, false, false);
        Park();
        Object.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable() =>
        WhileEnabled.Listen<ServerMsg.SnowmanLookLookAt>(BaseHEventType.UpdateLookLookAt, UpdateLookLookAt);

    protected override void OnFrame()
    {
        if (isOnTrigger || !isMove)
        {
            return;
        }

        Object.Translate(Vector3.Forward * speed * Clock.Delta);
        Fall(Clock.Delta);

        // On every client: one whose steering client has gone would otherwise walk on off the floe.
        if (Vector3.Distance(Object.Position, targetDir) <= ArrivalDistance)
        {
            StopAndChoose(RoamingTarget);
        }
        else if (IsSteering && IsWalkingIntoDryer())
        {
            StopAndChoose(() => SnowBallControl.RandomDrop(Object, angle: 0, maxDistance: 10, minDistance: 6));
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnTouch(other, "雪人触发开始");

    protected override void OnCollisionEnter(Collider other) => OnTouch(other, "雪人碰撞开始");

    /// <summary>Stands on what is under his foot, or falls.</summary>
    private void Fall(float seconds)
    {
        _fallSpeed -= PhysicsWorld.Gravity.Length() * seconds;
        var drop = -_fallSpeed * seconds;
        if (Physics.Raycast(Object.Position + Vector3.Up * StepHeight, Vector3.Down, StepHeight + drop, Layers.Scenery, out var ground, hitsTriggers: false))
        {
            (Object.Position, _fallSpeed) = (Object.Position with { Y = ground.Point.Y }, 0);
        }
        else
        {
            Object.Position += Vector3.Down * drop;
        }
    }

    private Vector3 RoamingTarget() =>
        (SnowBallControl.ArenaCentre + SnowBallControl.RandomPointOnCircle(SnowBallControl.WanderRadius)) with { Y = Object.Position.Y };

    /// <summary>Walking away from it is fine, or he would turn to and fro beside it for good.</summary>
    private bool IsWalkingIntoDryer() => SnowBallRoom.Current is { } room
        && room.faultyHairdryers.Object.Position - Object.Position is var way
        && way.Length() <= DryerDistance
        && Vector3.Dot(way.Flat, Object.Forward) > 0;

    private void StopAndChoose(Func<Vector3> nextTarget)
    {
        isMove = false;
        m_Animator.Play(IdleState);
        if (IsSteering)
        {
            targetDir = nextTarget();
            SnowBallData.Current?.UploadLookLookAt(targetDir.X, targetDir.Y, targetDir.Z, id);
        }
    }

    private void OnTouch(Collider other, string logLine)
    {
        if (isOnTrigger || other.Object.Layer == Layers.Default)
        {
            return;
        }

        Log.Info(logLine + other.Object.Name);
        if (PlayerOf(other) is not { IsMine: true } toucher)
        {
            return;
        }

        AskFor(BarrageGiftData.Snowman, toucher);
        Object.Active = false;
        if (SnowBall.Of(other) is { type: BallType.Thrown } ball)
        {
            ball.SendBreak();
        }
    }
}
