namespace Rumpus.Rules;

/// <summary>The goal on the other side of the laser.</summary>
public sealed class BombCollisionTrigger : Component
{
    // Not only on entering: whoever walks here while reading the card has arrived as soon as he closes it.
    protected override void OnTriggerStay(Collider other)
    {
        if (Object.Active && other.Object.Name == Ravex.OwnId && GameManager.Instance.Panel_Guidance?.panel_Step0 is { IsClosed: true } step)
        {
            step.UpdateTask();
            Object.Active = false;
        }
    }
}
