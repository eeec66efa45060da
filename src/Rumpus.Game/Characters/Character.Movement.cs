namespace Rumpus.Rules;

// The steps of the movement tick, and the skill buttons' way to the control.
public sealed partial class Character
{
    /// <summary>How long a player whose connection is in doubt runs on without an item.</summary>
    private const float SilenceSeconds = 3;

    /// <summary>The steering sign: -1 while a buff reverses the controls.</summary>
    public int reverse { get; set; } = 1;

    /// <summary>Seconds since this remote player's last movement item.</summary>
    public float heartbeat { get; private set; }

    public void PressDown(int skillIndex) => Control?.PressDown(skillIndex);

    public void Press(int skillIndex) => Control?.Press(skillIndex);

    public void PressUp(int skillIndex) => Control?.PressUp(skillIndex);

    public void Cancel(int skillIndex) => Control?.Cancel(skillIndex);

    /// <summary>Whether the character may be driven now.</summary>
    public bool isMove() =>
        State is CharacterState.Idle or CharacterState.Move or CharacterState.Hit
        && Control is { isLight: false, Body.isTrg: false, CharacterObj.isStartGame: false, IsRooted: false };

    /// <summary>One tick of walking, for the local player and for robots hosted here.</summary>
    public void onMoving(Vector3 direction)
    {
        if (Control is not { } control)
        {
            return;
        }

        if (isMove())
        {
            control.onMoving(direction.Flat * reverse, Vector3.Zero);
            State = CharacterState.Move;
        }
        else if (State is CharacterState.Gather or CharacterState.Giddy or CharacterState.Defense or CharacterState.Thump
            || control.isLight || control.IsRooted)
        {
            control.Body.UpdateMove();
        }
    }

    /// <summary>One tick of the local player with the stick let go.</summary>
    public void onldle()
    {
        if (Control is not { } control)
        {
            return;
        }

        if (State is not (CharacterState.Idle or CharacterState.Move or CharacterState.Giddy) || control.isLight || control.IsRooted)
        {
            control.Body.UpdateMove();
            return;
        }

        if (State == CharacterState.Giddy)
        {
            control.Body.UpdateMoveGiddy();
        }

        control.onMoveIdle();
        Idle();
    }

    public void onMoveStart()
    {
        if (isMove())
        {
            Control?.onMoveStart();
        }
    }

    public void onMoveEnd()
    {
        Body?.InputPos_anim = Vector3.Zero;
        if (isMove())
        {
            Idle();
        }
    }

    /// <summary>One tick of a character that is driven elsewhere. Its items move it; this only stops it.</summary>
    public void MyFixedUpdate(float step)
    {
        if (IsHostedHere || Control is not { } control)
        {
            return;
        }

        if (!IsAi)
        {
            heartbeat += step;
        }

        if (HasFallenSilent())
        {
            control.Body.synPlayerMove(Vector3.Zero, Vector3.Zero, State, Quaternion.Identity, null);
        }
        else if (State == CharacterState.Death)
        {
            control.Body.UpdateMove();
        }
        else if (!IsAi && (State == CharacterState.Idle || control.IsRooted))
        {
            control.Body.UpdateMove();

            // Only stopped, a still copy that a knock-back or a late item left short of its animal would stand metres from it.
            SlideToReceived(control, step);
        }
        else if (IsAi && control.IsRooted)
        {
            // The same for a rooted robot, which its items do not move.
            SlideToReceived(control, step);
        }
        else if (!IsAi && State is CharacterState.Giddy or CharacterState.Defense)
        {
            if (PlayerInfo.isRobot)
            {
                control.Body.UpdateMove();
            }
            else
            {
                control.Body.UpdateMoveGiddy();
            }
        }
    }

    /// <summary>
    /// A copy that stands still stands where its own client has it. Stopped dead, a copy that stopped short of its animal, or
    /// that a knock-back left elsewhere, would stay metres away from it until the animal moved again.
    /// </summary>
    private void SlideToReceived(CharacterControl control, float step)
    {
        // Off the field, on the podium for one, each client places everybody itself.
        var body = control.Body;
        if (!RoomManager.Instance.IsPlaying || body.ragdollMode || body.inAir || State is not (CharacterState.Idle or CharacterState.NoMove))
        {
            return;
        }

        // A held body takes no velocity, and is moved instead.
        if (body.physicsBody.IsKinematic)
        {
            body.ragdollPlayer.Position += PullToReceived(control) * step;
        }
        else if (!body.isTrg)
        {
            body.physicsBody.Velocity = PullToReceived(control);
        }
    }

    private bool HasFallenSilent() => CharacterManager.NetworkStateOf(IsAi ? PlayerData.Ai : Id) switch
    {
        NetworkState.CommonOffline => true,
        NetworkState.RelayOffline => IsAi || heartbeat >= SilenceSeconds,
        _ => false,
    };
}
