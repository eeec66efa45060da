/*
 * Presents a collider's volume to the solver as a support-mapped shape, in body space.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rumpus.Engine;

/// <summary>A solid collider as the solver sees it, in the frame of the body that carries it.</summary>
internal sealed class SolidShape(Collider collider, Volume volume) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    public Volume Volume { get; private set; } = volume;

    public void Reshape(in Volume volume)
    {
        Volume = volume;
        // Runs after the swap because the box is worked out from Volume; otherwise it would still
        // fit the old shape.
        UpdateWorldBoundingBox();
    }

    public override void SupportMap(in JVector direction, out JVector result) => Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Volume.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        // The body's rotation turns the local centre before its position is added, and goes on the
        // left of the volume's own rotation.
        var bounds = (Volume with { Center = (Vector3)position + rotation * Volume.Center, Rotation = rotation * Volume.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
