namespace Rumpus.Rules;

// The bomb lesson: the robot walks to its place and waits there to be handed the bomb.
public sealed partial class GuidanceControl
{
    private static GuidanceBombRoom? BombLesson => RoomManager.Instance is { IsPlaying: true, Room: GuidanceBombRoom room } ? room : null;

    public override void MyUpdate()
    {
        if (Character.PlayerInfo.isRobot && BombLesson is { } room)
        {
            AiGuidanceBombLogic(room);
        }
    }

    public override void onAiMove()
    {
        if (BombLesson is null)
        {
            base.onAiMove();
        }
    }

    public override void onAiTataKai()
    {
        if (BombLesson is null)
        {
            base.onAiTataKai();
        }
    }

    public override void onColliderEnter(Collider other) => GuidanceBombLogic(other);

    /// <summary>Turns toward a place and walks one step at full pace; nothing calls it.</summary>
    public void AiMove(Vector3 target) => Character.onMoving((target - Position).Flat.Normalized);

    private void GuidanceBombLogic(Collider other)
    {
        // Only the pupil hands it on: the robot's own touch of the pupil would fly the pupil's bomb back onto himself.
        if (IsLocal && BombLesson is { } room && other.Object.Name == room.AI.Id)
        {
            room.PassBomb();
        }
    }

    private void AiGuidanceBombLogic(GuidanceBombRoom room)
    {
        // By the whole difference, so that it hurries from afar and slows as it nears.
        if (room.IsRobotWalking)
        {
            Character.onMoving((room.RobotHome - Position).Flat);
            return;
        }

        // Stopped as well, or it would glide on from its last step.
        Character.State = CharacterState.Idle;
        if (!Body.physicsBody.IsKinematic)
        {
            Body.UpdateMove();
        }
    }
}
