namespace Rumpus.Rules;

/// <summary>The goal on the other side of the laser.</summary>
public sealed class BombCollisionTrigger : Component
{
    // Only on entering: whoever came while reading the card must step out and in again.
    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.Active && other.Object.Name == Ravex.OwnId && GameManager.Instance.Panel_Guidance?.panel_Step0 is { isHide: false } step)
        {
            step.UpdateTask();
            Object.Active = false;
        }
    }
}
