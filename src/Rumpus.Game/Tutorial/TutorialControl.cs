namespace Rumpus.Rules;

/// <summary>The base of the lessons' controls: the robot is a sparring partner, which strolls about its place.</summary>
public abstract class TutorialControl : CharacterControl
{
    private const float StrollingPace = 0.3f;
    private const float StrollingRange = 3;

    public override Vector3 onGetDirection()
    {
        if (RoomManager.Instance is not { IsPlaying: true, Room: TutorialRoom room })
        {
            return base.onGetDirection();
        }

        var home = (room.RobotHome - Position).Flat;
        return StrollingPace * (home.Length() > StrollingRange ? home.Normalized : base.onGetDirection());
    }
}
