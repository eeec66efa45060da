using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rumpus.Engine;

/// <summary>
/// Every collider's shape in one form: a box or an upright cylinder, grown all round by <paramref name="Rounding"/>.
/// A sphere is a rounded point and a capsule a rounded line.
/// </summary>
/// <param name="Half">Half the size of the core; a cylinder's radius is x.</param>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Rounding, bool IsCylinder = false)
    : ISupportMappable
{
    private const float Tolerance = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Rounding) + Vector3.Abs(Rotation * new Vector3(Half.X, 0, 0))
                + Vector3.Abs(Rotation * new Vector3(0, Half.Y, 0)) + Vector3.Abs(Rotation * new Vector3(0, 0, Half.Z));
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>The same shape about the origin, where the collision routines are most exact.</summary>
    private Volume Centered => this with { Center = Vector3.Zero };

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation) * (Vector3)direction;
        var corner = Vector3.CopySign(Half, local);
        if (IsCylinder)
        {
            corner = (Unit(local.Flat) * Half.X) with { Y = corner.Y };
        }

        result = Center + Rotation * (corner + Unit(local) * Rounding);
    }

    public void GetCenter(out JVector point) => point = Center;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        var core = Vector3.Clamp(local, -Half, Half);
        if (IsCylinder)
        {
            core = local.Flat.ClampLength(Half.X) with { Y = core.Y };
        }

        return Center + Rotation * (core + (local - core).ClampLength(Rounding));
    }

    public bool Overlaps(in Volume other) => NarrowPhase.Overlap(Centered, other.Centered, JQuaternion.Identity, other.Center - Center);

    /// <summary>Whether the other one touched this one on its way to where it is now.</summary>
    public bool WasCrossedBy(in Volume other, Vector3 travel)
    {
        var start = other.Center - Center - travel;
        return NarrowPhase.Sweep(Centered, other.Centered, JQuaternion.Identity, start, travel, out _, out _, out _, out var share)
            && share <= 1;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(in Ray ray, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(Centered, ray.Origin - Center, ray.Direction, out distance, out var outward);
        normal = outward;
        return isHit && distance > 0;
    }

    public Volume RelativeTo(Vector3 position, Quaternion rotation) => this with
    {
        Center = Quaternion.Conjugate(rotation) * (Center - position),
        Rotation = Quaternion.Conjugate(rotation) * Rotation,
    };

    public bool IsNearly(in Volume other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Half, other.Half) + MathF.Abs(Rounding - other.Rounding)
        + (Rotation - other.Rotation).Length() < Tolerance;

    // The collision routines ask along very short directions, which Normalized would take for zero.
    private static Vector3 Unit(Vector3 direction) => direction.Length() is var length and > 0 ? direction / length : Vector3.Zero;
}
