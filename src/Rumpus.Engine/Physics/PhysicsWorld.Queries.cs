namespace Rumpus.Engine;

// Queries see every collider that is switched on, where it is at that very moment.
public sealed partial class PhysicsWorld
{
    /// <summary>The nearest collider along a ray. One that the ray starts inside is not hit.</summary>
    /// <param name="direction">Of any length; zero hits nothing.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out RayHit hit, bool hitsTriggers = true)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized);
        if (ray.Direction == Vector3.Zero)
        {
            return false;
        }

        var path = new Bounds(origin, origin).Swept(ray.Direction * Math.Min(maxDistance, float.MaxValue));
        foreach (var collider in _colliders)
        {
            if (layers.Contains(collider.Object.Layer) && (hitsTriggers || !collider.IsTrigger) && collider.Bounds.Intersects(path)
                && collider.Volume.IsHitBy(ray, out var distance, out var normal) && distance <= maxDistance)
            {
                maxDistance = distance;
                hit = new RayHit(collider, ray.At(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider, solid or trigger, that reaches into a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlap(new Volume(center, Quaternion.Identity, Vector3.Zero, radius), layers);

    /// <summary>Every collider, solid or trigger, that reaches into a box.</summary>
    public List<Collider> OverlapBox(Vector3 center, Vector3 size, Quaternion rotation, LayerMask layers) =>
        Overlap(new Volume(center, rotation, size / 2, Rounding: 0), layers);

    private List<Collider> Overlap(Volume volume, LayerMask layers)
    {
        var bounds = volume.Bounds;
        return _colliders.FindAll(collider =>
            layers.Contains(collider.Object.Layer) && collider.Bounds.Intersects(bounds) && collider.Volume.Overlaps(volume));
    }
}
