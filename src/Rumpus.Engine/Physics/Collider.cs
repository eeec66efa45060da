using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumpus.Engine;

/// <summary>
/// A shape that follows its object's place, scale, layer and activation. It belongs to the nearest <see cref="RigidBody"/>
/// on or above its object; without one it is scenery. A trigger stops nothing and reports what it overlaps,
/// provided that one of the two has a rigid body and the <see cref="LayerRules"/> let them meet.
/// </summary>
public abstract class Collider : Component
{
    private Volume _volume;
    private Bounds _bounds;
    private int _measuredVersion = -1;
    private (int Placement, int Bodies) _syncedVersion;
    private SolidShape? _shape;
    private SolverBody? _sceneryBody;

    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in its object's frame.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Where the shape is at this very moment, whether it is switched on or not.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    /// <summary>The rigid body that it belonged to in the last physics step.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>New each time the collider is switched on, so that a pooled object enters its triggers afresh.</summary>
    internal int Serial { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref _volume;
        }
    }

    private PhysicsWorld World => Object.Runtime.Physics;

    /// <summary>The nearest point of the shape; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    internal void Sync()
    {
        var version = (Object.PlacementVersion, World.BodiesVersion);
        if (version == _syncedVersion)
        {
            return;
        }

        _syncedVersion = version;
        var body = FindBody();
        if (body != Body)
        {
            RemoveShape();
            Body = body;
        }

        if (!IsTrigger)
        {
            SyncShape();
        }
    }

    /// <summary>The shape's size for a world scale, with no place yet.</summary>
    private protected abstract Volume Shape(Vector3 scale);

    protected override void OnEnable()
    {
        _syncedVersion = default;
        Serial = World.Add(this);
    }

    protected override void OnDisable()
    {
        RemoveShape();
        World.Remove(this);
    }

    private void Measure()
    {
        if (_measuredVersion == Object.PlacementVersion)
        {
            return;
        }

        _measuredVersion = Object.PlacementVersion;
        var shape = Shape(Vector3.Abs(Object.WorldScale));
        _volume = shape with { Center = Object.ToWorld(Center), Rotation = Object.Rotation * shape.Rotation };
        _bounds = _volume.Bounds;
    }

    private RigidBody? FindBody()
    {
        for (var node = Object; node is not null; node = node.Parent)
        {
            if (node.Get<RigidBody>() is { IsRunning: true } body)
            {
                return body;
            }
        }

        return null;
    }

    private void SyncShape()
    {
        var frame = Body?.Object ?? Object;
        var local = Volume.RelativeTo(frame.Position, frame.Rotation);
        var carrier = Body?.Solver ?? PlaceSceneryBody();
        if (_shape?.RigidBody != carrier)
        {
            RemoveFromSolver();
            _shape = new SolidShape(this, local);
            carrier.AddShape(_shape, MassInertiaUpdateMode.Preserve);
            World.Solids.Add(_shape.ShapeId, this);
            Body?.UpdateMass();
        }
        else if (!_shape.Volume.IsNearly(local))
        {
            _shape.Reshape(local);
            World.Solver.DynamicTree.Update(_shape);
            carrier.ClearContactCache();
            Body?.UpdateMass();
        }
    }

    private SolverBody PlaceSceneryBody()
    {
        if (_sceneryBody is null)
        {
            _sceneryBody = World.Solver.CreateRigidBody();
            _sceneryBody.MotionType = MotionType.Static;

            // A pair rubs with the greater of its two frictions, so this leaves the choice to whatever moves.
            _sceneryBody.Friction = 0;
        }

        _sceneryBody.Position = Object.Position;
        _sceneryBody.Orientation = Quaternion.Normalize(Object.Rotation);
        return _sceneryBody;
    }

    private void RemoveShape()
    {
        RemoveFromSolver();
        if (_sceneryBody is not null)
        {
            World.Solver.Remove(_sceneryBody);
            _sceneryBody = null;
        }
    }

    private void RemoveFromSolver()
    {
        if (_shape is null)
        {
            return;
        }

        World.Solids.Remove(_shape.ShapeId);
        if (_shape.RigidBody is { IsValid: true } carrier)
        {
            carrier.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
        }

        _shape = null;
    }
}
