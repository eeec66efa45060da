namespace Rumpus.Rules;

// The root joint's target is the inverse of the facing, and travels to the other clients in that form.
public sealed partial class PlayerController
{
    /// <summary>The last move input that was not zero: the way the body turns to.</summary>
    public Vector3 InputPos;

    /// <summary>One step of turning toward <see cref="InputPos"/>.</summary>
    public void PlayerRotation()
    {
        // This body's own character: by the local player's, every robot would stop turning while she charges, and turn while rooted.
        if (InputPos.Flat != Vector3.Zero && Character is not ({ State: CharacterState.Gather } or { Control.IsRooted: true }))
        {
            var from = Quaternion.Conjugate(physicsJoint.Aim);
            var to = Quaternion.Conjugate(Quaternion.LookRotation(InputPos.Flat));
            physicsJoint.TargetRotation = Quaternion.SlerpClamped(from, to, Clock.Delta * turnSpeed);
        }
    }

    /// <summary>Turns toward <see cref="InputPos"/> at once.</summary>
    public void PlayerRotationF()
    {
        if (InputPos.Flat != Vector3.Zero)
        {
            Face(Quaternion.LookRotation(InputPos.Flat));
        }
    }

    public void Set_PlayerRotation(Vector3 InputPos)
    {
        this.InputPos = InputPos;
        PlayerRotationF();
    }

    /// <summary>Takes a facing at once, unless the stick lies exactly along an axis.</summary>
    public void Set_PlayerRotation1(Quaternion rot, Vector2 move)
    {
        if (move.X != 0 && move.Y != 0)
        {
            synPlayerRotation1(rot);
        }
    }

    /// <summary>Takes a joint target, which the body then turns to.</summary>
    public void synPlayerRotation(Quaternion rot)
    {
        physicsJoint.TargetRotation = rot;
        InputPos = ragdollPlayer.Forward;
    }

    /// <summary>Takes a facing at once.</summary>
    public void synPlayerRotation1(Quaternion rot)
    {
        // A rotation that came as text is rounded, so it is not of length 1.
        Face(rot.LengthSquared() is > 0 and < float.PositiveInfinity ? Quaternion.Normalize(rot) : Quaternion.Identity);
        InputPos = ragdollPlayer.Forward;
    }

    private void Face(Quaternion facing)
    {
        physicsJoint.TargetRotation = Quaternion.Conjugate(facing);
        ragdollPlayer.Rotation = facing;
    }
}
