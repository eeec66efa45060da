/*
 * Gathers the pairs that met in a step into the touch tracker, which Step reports afterwards.
 * Solid pairs come from the solver: AddContact takes them as contacts begin and again from those
 * still present after the step. Trigger pairs are tested here, once the bodies have been placed,
 * by trying each collider that has a body against the whole list.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Rumpus.Engine;

// Who meets whom after a step. The solver knows nothing of triggers; as few colliders have a body, each of those is tried against all.
public sealed partial class PhysicsWorld
{
    private readonly TouchTracker _touches = new();
    private readonly List<Probe> _probes = [];

    private void FindContacts()
    {
        foreach (var body in _bodies)
        {
            foreach (var arbiter in body.Solver!.Contacts)
            {
                AddContact(arbiter);
            }
        }
    }

    private void AddContact(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        if (Solids.TryGetValue(key.Key1, out var first) && Solids.TryGetValue(key.Key2, out var second))
        {
            _touches.Add(first, second);
        }
    }

    private void FindTriggerOverlaps()
    {
        _probes.Clear();
        foreach (var collider in _colliders)
        {
            // The collider already stands at the end of its travel, so its bounds are swept
            // backwards: after moving 3 along x they reach 3 back.
            var travel = collider.Body is { IsFast: true } body ? body.Travel : Vector3.Zero;
            _probes.Add(new Probe(collider, collider.Object.Layer, collider.Bounds.Swept(-travel), travel));
        }

        var probes = CollectionsMarshal.AsSpan(_probes);
        foreach (ref readonly var mover in probes)
        {
            if (mover.Collider.Body is null)
            {
                continue;
            }

            var meets = _rules.Triggers[mover.Layer];
            foreach (ref readonly var other in probes)
            {
                // Two colliders with different bodies are tried twice, once from each side.
                if (meets.Contains(other.Layer) && mover.Bounds.Intersects(other.Bounds) && Meet(mover, other))
                {
                    _touches.Add(mover.Collider, other.Collider);
                }
            }
        }
    }

    private static bool Meet(in Probe mover, in Probe other)
    {
        // The same body on both sides also rules out a collider meeting itself.
        if (mover.Collider.Body == other.Collider.Body || !(mover.Collider.IsTrigger || other.Collider.IsTrigger))
        {
            return false;
        }

        // The crossing test catches a fast body that passed right through and no longer overlaps.
        return other.Collider.Volume.Overlaps(mover.Collider.Volume)
            || (mover.Travel != Vector3.Zero && other.Collider.Volume.WasCrossedBy(mover.Collider.Volume, mover.Travel));
    }

    private readonly record struct Probe(Collider Collider, int Layer, Bounds Bounds, Vector3 Travel);
}
