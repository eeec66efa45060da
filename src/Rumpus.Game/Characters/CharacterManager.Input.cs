namespace Rumpus.Rules;

// What the local player does with the move stick and the skill buttons.
public sealed partial class CharacterManager
{
    private const float ChargeSteeringPerSecond = 0.9f;

    /// <summary>The move stick is held.</summary>
    public bool isMove { get; set; }

    /// <summary>Where the stick last pointed, on the ground.</summary>
    public Vector3 MoveVector { get; set; }

    public void onMoving(float x, float y) => MoveVector = new Vector3(x, 0, y).Normalized;

    /// <summary>Steers during a charge, which only slowly gives way to the stick.</summary>
    public void onMovings(float x, float y)
    {
        MoveVector = Vector3.Lerp(MoveVector, new Vector3(x, 0, y).Normalized, Clock.Delta * ChargeSteeringPerSecond).Normalized;
        Log.Info($"冲锋输入{MoveVector.Length()}");
    }

    public void onMoveStart()
    {
        isMove = true;
        Local?.onMoveStart();
    }

    public void onMoveEnd()
    {
        isMove = false;
        Local?.onMoveEnd();
    }

    public void PressDown(int skillIndex) => Local?.PressDown(skillIndex);

    public void Press(int skillIndex) => Local?.Press(skillIndex);

    /// <summary>Dropped while the body is held, unless by a charged strike, which waits for this very release.</summary>
    public void PressUp(int skillIndex)
    {
        // A charge makes its own body kinematic: its release dropped, no charge could ever end in the light strike.
        if (Local is { Body: { } body } local && (!body.physicsBody.IsKinematic || local.State == CharacterState.Gather))
        {
            local.PressUp(skillIndex);
        }
    }

    public void Cancel(int skillIndex) => Local?.Cancel(skillIndex);
}
