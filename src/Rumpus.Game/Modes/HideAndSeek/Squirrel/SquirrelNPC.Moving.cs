namespace Rumpus.Rules;

public sealed partial class SquirrelNPC
{
    private const float CycleSeconds = 8;
    private const float RestSeconds = 3;
    private const float GrabDistance = 10;
    private const float BoastSeconds = 2;

    /// <summary>Sent in place of a position while it rests.</summary>
    private static readonly Vector3 Resting = new(-1);

    /// <summary>Counts down through each run and the rest that follows it.</summary>
    public float stateTime { get; private set; }

    /// <summary>Seconds until the lead client picks a new heading.</summary>
    public float dirCD { get; private set; }

    public Vector3 currentDirection { get; private set; }

    /// <summary>Where it is making for.</summary>
    public Vector3 toPos { get; private set; }

    public static Vector3 onGetDirection() => new Vector3(Rng.Range(-100, 100), 0, Rng.Range(-100, 100)).Normalized;

    public void SquirrelUpdate(float updateTime)
    {
        param.mod.Rotation = Quaternion.SlerpClamped(param.mod.Rotation, Quaternion.LookRotation(currentDirection), param.rotationSpeed * updateTime);

        stateTime = stateTime < updateTime ? CycleSeconds : stateTime - updateTime;
        if (isStart && isShow)
        {
            RunForFruit(updateTime);
        }
        else if (isStart)
        {
            Wander(updateTime);
        }
    }

    /// <summary>Takes the lead client's word on where to go.</summary>
    public void FrameSquirrelMove(string moveMsg, float time)
    {
        Log.Info($"松鼠帧同步{moveMsg}另一个值{VectorText.Of(Resting)}");
        if (CharacterManager.GetVec3ByString(moveMsg) is not { } target)
        {
            return;
        }

        param.animator.SetInt(IsRun, target == Resting ? 0 : 1);
        if (target != Resting)
        {
            toPos = target;
            currentDirection = (target - Object.Position).Normalized;
        }
    }

    /// <summary>Whether it has strayed too far from the middle.</summary>
    public bool OnDistance() => Vector3.Distance(Object.Position, param.moveCenter) >= param.moveDistance;

    public bool OnWall() => Physics.Raycast(
        Coll.Bounds.Center, param.mod.Forward.Flat, Magnitude, LayerMask.Of(Layers.Aiwall, Layers.CharacterCollider),
            out _, hitsTriggers: true);

    private void RunForFruit(float time)
    {
        // Without it the squirrel waits where it is, and runs on once the fruit has come.
        if (FindFruit() is not { } fruit)
        {
            return;
        }

        currentDirection = (fruit.Object.Position - Object.Position).Flat.Normalized;
        StepAhead(time);
        Object.Position = Vector3.LerpClamped(Object.Position, toPos, Speed * 2 * time);
        if (Vector3.Distance(Object.Position, fruit.Object.Position) < GrabDistance)
        {
            isStart = false;
            fruit.OnSquirrelGet(Object, ShowOff);
        }
    }

    private void ShowOff(BigFruit fruit)
    {
        Log.Info("松鼠抢到果子");
        isShow = false;
        Keep(fruit, ShowingOff);

        // A hunt that came while the fruit was flying has taken the camera, and stopped the squirrel for good.
        if (_hasCamera)
        {
            OnText(Boast, BoastSeconds, () =>
            {
                HandCameraBack();
                param.animator.Play(Running);
                isStart = true;
                OnTextF();
            });
        }
    }

    private void Wander(float time)
    {
        if (GameManager.Instance.role == GameManager.LeadRole)
        {
            var isRunning = stateTime >= RestSeconds;
            param.animator.SetInt(IsRun, isRunning ? 1 : 0);
            if (isRunning)
            {
                Steer(time);
            }

            Ravex.Current?.UseNPCSendFrame($"{VectorText.Of(isRunning ? toPos : Resting)}");
        }

        Object.Position = Vector3.LerpClamped(Object.Position, toPos, Speed * time);
    }

    private void Steer(float time)
    {
        var hasStrayed = OnDistance();
        Log.Info($"松鼠碰到空气墙或人{hasStrayed}");

        if (hasStrayed || (dirCD -= time) < 0)
        {
            currentDirection = hasStrayed ? (param.moveCenter - Object.Position).Normalized : onGetDirection();
            dirCD = Rng.Range(0.5f, 1.2f);
        }

        StepAhead(time);
    }

    private void StepAhead(float time) => toPos = (Object.Position + currentDirection * Speed * time).Flat;
}
