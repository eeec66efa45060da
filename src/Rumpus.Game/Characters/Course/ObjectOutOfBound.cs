/*
 * Takes the body of a grabbable collider outside the player and ragdoll layers, makes any hand
 * holding it let go, and then moves it to objResetPoint.
 */
namespace Rumpus.Rules;

/// <summary>Puts a block or ball that has fallen off the course back on it.</summary>
public sealed class ObjectOutOfBound : Component
{
    public required SceneObject objResetPoint;
    public required HandController rightHandController;
    public required HandController leftHandController;
    public RigidBody? rb;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not { Object: { Layer: not (Layers.Player or Layers.Ragdoll), Tag: Tags.CanBeGrabbed }, Body: { } body })
        {
            return;
        }

        rb = body;
        Release(rightHandController);
        Release(leftHandController);
        rb.Object.Position = objResetPoint.Position;
    }

    /// <summary>
    /// Compares against rb, which must therefore be set first; a hand holding something else keeps
    /// its grip.
    /// </summary>
    private void Release(HandController hand)
    {
        if (hand.GrabbedObject == rb)
        {
            hand.LetGo();
        }
    }
}
