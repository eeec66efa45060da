namespace Rumpus.Rules;

// A robot wanders over the floe, shies from the hair dryer, and at each new grade decides whether to throw its ball.
public sealed partial class SnowBallControl
{
    /// <summary>Robots walk to points within this of <see cref="ArenaCentre"/>, so the ice must reach at least as far.</summary>
    public const float WanderRadius = 25;
    public const float DryerShyness = 8;

    public static readonly Vector3 ArenaCentre = new(4.3f, 0, -15.9f);

    private const float ArrivalDistance = 2;
    private const float SecondsToThrow = 1;

    /// <summary>Where the robot is walking to.</summary>
    public Vector3 targetDir { get; private set; }

    public static Vector3 RandomPointOnCircle(float radius) => Rng.OnUnitSphere() * radius;

    /// <summary>A point behind an object, up to an angle to either side.</summary>
    public static Vector3 RandomDrop(SceneObject go, float angle, float maxDistance, float minDistance)
    {
        var ahead = Quaternion.AngleAxis(Rng.Range(-angle, angle), go.Up) * go.Forward;
        return go.Position - ahead.Normalized * Rng.Range(minDistance, maxDistance);
    }

    public override void onUpdateAi()
    {
        if (!aiparam.aiLogic)
        {
            return;
        }

        if (!Character.isMove())
        {
            Body.UpdateMove();
        }
        else if (RoomManager.Instance.RoomState == RoomManager.RoomStateEnum.Receive)
        {
            onAiMove();
        }
        else
        {
            SnowBallAiMove();
            AiAttack();
        }

        Wrapper?.FixedUpdateAi(Character);
    }

    public void SnowBallAiMove()
    {
        if ((targetDir - Position).Length() <= ArrivalDistance)
        {
            ChooseTarget();
        }
        else if ((Room.faultyHairdryers.Object.Position - Position).Length() <= DryerShyness)
        {
            targetDir = RandomDrop(CharacterObj.Chicken_Ragdoll_Transform, 0, 6, 10) with { Y = Position.Y };
        }

        Character.onMoving((targetDir - Position).Normalized);
    }

    public void AiAttack()
    {
        if (Ball is not { isUpdateAi: true } ball)
        {
            return;
        }

        ball.isUpdateAi = false;
        var percent = ball.grade switch
        {
            BallGrade.OnFoot => 0,
            BallGrade.Plain => 21,
            BallGrade.White => 31,
            BallGrade.Blue => 51,
            _ => 100,
        };
        if (Rng.Range(0, 100) < percent)
        {
            this.After(SecondsToThrow, () =>
            {
                // One that has drowned within the second would throw its sunken ball up out of the water.
                if (!IsDead)
                {
                    PressUp(SkillId.SnowThrow);
                }
            });
        }
    }

    private void ChooseTarget() => targetDir = (ArenaCentre + RandomPointOnCircle(WanderRadius)) with { Y = Position.Y };
}
