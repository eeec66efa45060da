namespace Rumpus.Rules;

/// <summary>The place that the first task sends the pupil to.</summary>
public sealed class MovePoint : Component
{
    public GuidanceRoom guidanceRoom { get; set; } = null!;

    // Not only on entering: whoever walks here while reading the card has arrived as soon as he closes it.
    protected override void OnTriggerStay(Collider other)
    {
        if (CharacterManager.Instance.Find(other.Object.Name) is { PlayerInfo.isRobot: false } && guidanceRoom.AwaitsAction(0))
        {
            guidanceRoom.PlayTask_2();
            Object.Active = false;
        }
    }
}
