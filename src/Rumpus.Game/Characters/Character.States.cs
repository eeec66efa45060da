namespace Rumpus.Rules;

// The guarded state setters. Only Death and Resurrection do anything without a model.
public sealed partial class Character
{
    // Tells a stun that runs on this client, and will end here, from a state that a late item brought.
    private bool _isStunnedHere;

    public CharacterState State
    {
        get => PlayerData.State;
        set => PlayerData.State = value;
    }

    /// <summary>The death has been shown on this client. The state alone can also come ahead of it, in a robot's item.</summary>
    public bool HasDiedHere { get; private set; }

    /// <summary>The match data says that the character lives again, but it still lies where it died until its revival is shown here.</summary>
    public bool IsAwaitingRevival => HasDiedHere && State != CharacterState.Death;

    /// <summary>The control, unless the character is dead.</summary>
    private CharacterControl? Living => State == CharacterState.Death ? null : Control;

    /// <summary>The control, unless the character is dead or stunned.</summary>
    private CharacterControl? Alert => State == CharacterState.Giddy ? null : Living;

    public bool IsImmune() => Control?.IsBuffToId(BuffId.Immune) ?? false;

    public void Death()
    {
        if (Control is { } control)
        {
            control.onDeath();
            Halt(control.Body);
            control.Body.InputPos_anim = Vector3.Zero;
        }

        _isStunnedHere = false;
        HasDiedHere = true;
        State = CharacterState.Death;
    }

    public void Resurrection(int index)
    {
        HasDiedHere = false;
        Control?.onResurrection();
        Enter(CharacterState.Idle);
        unGiddy();
        MoveToRespawnPoint(index);
    }

    public void Idle()
    {
        if (State != CharacterState.Defense && Alert is { } control)
        {
            control.onIdle();

            // The other clients stop their copy as soon as they hear of it. A body driven here and left sliding, such as that of a
            // striker who jumps off her ball with the stick still pushed, would end up metres away from them.
            if (IsMine && State != CharacterState.Idle)
            {
                Halt(control.Body);
            }

            State = CharacterState.Idle;
        }
    }

    public void Hit()
    {
        Living?.onHit();
        if (Alert is not null)
        {
            Enter(CharacterState.Hit);
        }
    }

    public void Thump() => ReactThenEnter(static control => control.onThump(), CharacterState.Thump);

    public void DeathMimicry() => ReactThenEnter(static control => control.onDeathMimicry(), CharacterState.DeathMimicry);

    public void Rebound() => ReactThenEnter(static control => control.onRebound(), CharacterState.Rebound);

    public void Giddy()
    {
        if (Living is { } control)
        {
            control.onGiddy();
            _isStunnedHere = true;
            Enter(CharacterState.Giddy);
            control.CancelAll();
            Log.Info("Giddy");
        }
    }

    public void unGiddy()
    {
        if (Living is { } control)
        {
            control.ReleaseBody();
            control.Body.useControls |= IsLocal;
            control.onUnGiddy();
            _isStunnedHere = false;
            Enter(CharacterState.Idle);
        }
    }

    public void Freezing()
    {
        if (Alert is { } control)
        {
            control.onFreezing();
            State = CharacterState.Freezing;
        }
    }

    /// <summary>Roots the body. The state stays as it is.</summary>
    public void NoMove()
    {
        if (Control is { } control)
        {
            Halt(control.Body);
            control.Body.physicsBody.IsKinematic = true;
            control.Body.isTrg = true;
            control.CancelAll();
        }
    }

    public void Defense() => EnterThenReact(CharacterState.Defense, static control => control.onDefense());

    public void RelieveDefense() => EnterThenReact(CharacterState.Idle, static control => control.onRelieveDefense());

    public void Gather() => EnterThenReact(CharacterState.Gather, static control => control.onGather());

    public void unGather()
    {
        Control?.onUnGather();
        if (State != CharacterState.Defense && Alert is not null)
        {
            Enter(CharacterState.Idle);
        }
    }

    private static void Halt(PlayerController body) => (body.physicsBody.Velocity, body.physicsBody.AngularVelocity) = (default, default);

    private void ReactThenEnter(Action<CharacterControl> react, CharacterState state)
    {
        if (Alert is { } control)
        {
            react(control);
            Enter(state);
        }
    }

    private void EnterThenReact(CharacterState state, Action<CharacterControl> react)
    {
        if (Alert is { } control)
        {
            State = state;
            react(control);
            TellSkillBar();
        }
    }

    private void Enter(CharacterState state)
    {
        State = state;
        TellSkillBar();
    }

    private void TellSkillBar() => RoomManager.Instance.Panel_play?.BottomSkill_Panel.MyState(Id);
}
