namespace Rumpus.Rules;

/// <summary>The place that the first task sends the pupil to.</summary>
public sealed class MovePoint : Component
{
    public GuidanceRoom guidanceRoom { get; set; } = null!;

    // Only on entering: whoever came while reading the card must step out and in again.
    protected override void OnTriggerEnter(Collider other)
    {
        if (CharacterManager.Instance.Find(other.Object.Name) is { PlayerInfo.isRobot: false } && guidanceRoom.AwaitsAction(0))
        {
            guidanceRoom.PlayTask_2();
            Object.Active = false;
        }
    }
}
