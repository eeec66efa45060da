namespace Rumpus.Rules;

public sealed partial class PlayerController
{
    /// <summary>The last move direction, flat.</summary>
    public Vector3 Direction;

    /// <summary>What drives the animator's two blend values.</summary>
    public Vector3 InputPos_anim;

    /// <summary>The share of the way to the wanted velocity that one move makes up.</summary>
    private const float MoveResponse = 0.8f;

    private const float BlendStep = 0.05f;
    private const float CatchUpSeconds = 0.2f;
    private const float UndrivenAfterSeconds = 0.25f;

    /// <summary>Metres a second, each second.</summary>
    private const float Braking = 30;

    private float _lastDrivenAt;

    /// <param name="mult">A velocity that is added on top.</param>
    public void PlayerMove(Vector3 pos, Vector3 mult, CharacterState State)
    {
        InputPos_anim = pos;
        if (pos == Vector3.Zero)
        {
            return;
        }

        InputPos = pos;
        Direction = pos.Flat;
        if (isTrg || ragdollMode)
        {
            return;
        }

        _lastDrivenAt = Clock.Time;
        var before = physicsBody.Velocity;
        var velocity = Vector3.Lerp(before, (Direction * moveSpeed) with { Y = before.Y }, MoveResponse) + mult;
        physicsBody.Velocity = State == CharacterState.Giddy ? Vector3.Zero : inAir ? velocity with { Y = gravity.Y } : velocity;
    }

    /// <summary>Stops the body; one in the air still falls.</summary>
    public void UpdateMove()
    {
        if (ragdollMode)
        {
            return;
        }

        physicsBody.Velocity = physicsBody.AngularVelocity = isTrg || inAir ? gravity : Vector3.Zero;
        if (!isTrg)
        {
            InputPos_anim = Vector3.Zero;
        }
    }

    /// <summary>Lets a stunned body fall.</summary>
    public void UpdateMoveGiddy()
    {
        if (!ragdollMode && !isTrg && inAir)
        {
            physicsBody.Velocity = physicsBody.AngularVelocity = gravity;
        }
    }

    /// <summary>Applies a movement that another client sent.</summary>
    /// <param name="mult">The correction toward the position that came with it.</param>
    /// <param name="rot">The sender's joint target; while it gathers, its facing itself.</param>
    public void synPlayerMove(Vector3 velocity, Vector3 mult, CharacterState State, Quaternion rot, Character? character)
    {
        InputPos_anim = State is CharacterState.Death or CharacterState.Giddy or CharacterState.NoMove ? Vector3.Zero : velocity.Normalized;
        if (!isTrg)
        {
            // The sender may stand on the ground while its copy is in the air here, where a flight ended otherwise: it falls as a
            // body driven here would, instead of hanging on at the sender's height.
            _lastDrivenAt = Clock.Time;
            var moved = velocity + mult;
            physicsBody.Velocity = inAir ? moved with { Y = Math.Min(moved.Y, gravity.Y) } : moved;
        }
        else if (ragdollMode && !cooledDown && character is not null)
        {
            ragdollPlayer.TweenPosition(character.Object.Position, CatchUpSeconds);
        }
        else
        {
            physicsBody.AddForce(velocity + mult);
        }

        PlayerInput();
        if (State == CharacterState.Gather)
        {
            synPlayerRotation1(rot);
        }
        else
        {
            synPlayerRotation(rot);
        }
    }

    public void PlayerMovementAir(Vector3 Direction)
    {
        physicsBody.Velocity = physicsBody.AngularVelocity = Vector3.Zero;
        physicsBody.AddForce(Direction, ForceMode.VelocityChange);
    }

    /// <summary>One step of the animator's blend values.</summary>
    public void PlayerInput()
    {
        InputDirection = InputPos_anim;
        StepBlend("BlendVertical", InputPos_anim.X);
        StepBlend("BlendHorizontal", InputPos_anim.Z);
    }

    // The body has no friction, so that it runs at its full speed and slides along walls. One that nothing drives or stops, such as
    // a dead robot's, would drift for ever. Another client's player keeps going: its next item is only late.
    private void BrakeIfUndriven()
    {
        if (!inAir && Clock.Time - _lastDrivenAt > UndrivenAfterSeconds && Character is not { IsMine: false, IsAi: false })
        {
            physicsBody.Velocity -= physicsBody.Velocity.Flat.ClampLength(Braking * Clock.Delta);
        }
    }

    private void StepBlend(string parameter, float input) => animatorPlayer.SetFloat(
        parameter,
        input == 0 ? 0 : Math.Clamp(animatorPlayer.GetFloat(parameter) + MathF.CopySign(BlendStep, input), -1, 1));
}
