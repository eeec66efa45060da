namespace Rumpus.Rules;

/// <summary>Lets a panel's move stick drive the local player. It is bound at most once, so one unbinding always stops it.</summary>
public sealed class MoveStickBinding(VariableJoystick stick)
{
    public bool IsBound { get; private set; }

    /// <summary>During a charge the stick only bends the course, and letting go does not stop the animal.</summary>
    public bool IsCharging
    {
        get;
        set
        {
            var hasEnded = field && !value;
            field = value;
            if (hasEnded)
            {
                CatchUp();
            }
        }
    }

    public void Bind()
    {
        if (IsBound)
        {
            return;
        }

        IsBound = true;
        stick.onMoveStart += Start;
        stick.onMoving += Steer;
        stick.onMoveEnd += End;

        // A hidden panel's stick must not overrule the one on show.
        if (stick.IsRunning)
        {
            CatchUp();
        }
    }

    public void Unbind()
    {
        if (!IsBound)
        {
            return;
        }

        IsBound = false;
        stick.onMoveStart -= Start;
        stick.onMoving -= Steer;
        stick.onMoveEnd -= End;
        if (stick.IsHeld || IsCharging)
        {
            CatchUp();
        }
    }

    private static void Start() => CharacterManager.Instance.onMoveStart();

    // The stick may have been pressed, turned or let go while nobody was listening.
    private void CatchUp()
    {
        if (Runtime.Current.Find<CharacterManager>() is { } characters)
        {
            characters.isMove = IsBound && (stick.IsHeld || IsCharging);
            if (characters.isMove)
            {
                Steer(stick.vector2Move);
            }
        }
    }

    private void Steer(Vector2 direction)
    {
        if (IsCharging)
        {
            CharacterManager.Instance.onMovings(direction.X, direction.Y);
        }
        else
        {
            CharacterManager.Instance.onMoving(direction.X, direction.Y);
        }
    }

    private void End()
    {
        if (!IsCharging)
        {
            CharacterManager.Instance.onMoveEnd();
        }
    }
}
