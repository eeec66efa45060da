namespace Rumpus.Rules;

/// <summary>Drives an animal straight from the move axes; on the course there is no match to do it.</summary>
public sealed class CourseSteering : Component
{
    public required PlayerController Body;

    protected override void OnStart() => Body.Release();

    protected override void OnPhysicsStep()
    {
        var stick = new Vector3(Input.GetAxis(Body.leftRightAxis), 0, Input.GetAxis(Body.forwardBackAxis)).Normalized;
        if (Body.useControls && stick != Vector3.Zero)
        {
            Body.PlayerMove(stick, Vector3.Zero, CharacterState.Move);
        }
        else
        {
            Body.UpdateMove();
        }
    }
}
