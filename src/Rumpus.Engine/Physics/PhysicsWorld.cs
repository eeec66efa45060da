using Jitter2;
using Jitter2.Collision;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumpus.Engine;

/// <summary>One runtime's bodies, colliders and joints, stepped once a frame. The same calls give the same result on every run.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    internal const float SubstepSeconds = FrameClock.FrameSeconds / Substeps;

    private const int Substeps = 2;

    private readonly LayerRules _rules;
    private readonly List<RigidBody> _bodies = [];

    public int BodyCount => _bodies.Count;
    private readonly List<Collider> _colliders = [];
    private int _lastSerial;

    internal PhysicsWorld(Runtime runtime)
    {
        _rules = runtime.Assets.Catalog.LayerRules;
        Solver = new World
        {
            Gravity = Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (5, 2),
            AllowDeactivation = false,
            BroadPhaseFilter = new LayerFilter(_rules.Solids),
        };
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal World Solver { get; }

    internal List<Joint> Joints { get; } = [];

    /// <summary>The solid colliders by the solver's id of their shape.</summary>
    internal Dictionary<ulong, Collider> Solids { get; } = [];

    /// <summary>Changes when a body comes or goes, after which a collider may belong to another.</summary>
    internal int BodiesVersion { get; private set; } = 1;

    public void Dispose() => Solver.Dispose();

    internal void Step()
    {
        if (_bodies.Count > 0)
        {
            Simulate();
            FindContacts();
            FindTriggerOverlaps();
        }

        _touches.Report();
    }

    internal SolverBody Add(RigidBody body)
    {
        BodiesVersion++;
        _bodies.Add(body);
        var solverBody = Solver.CreateRigidBody();

        // A glancing contact can begin and end within one step.
        solverBody.BeginCollide += AddContact;
        return solverBody;
    }

    internal void Remove(RigidBody body)
    {
        BodiesVersion++;
        _bodies.Remove(body);
        Solver.Remove(body.Solver!);
    }

    internal int Add(Collider collider)
    {
        _colliders.Add(collider);
        return ++_lastSerial;
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    private void Simulate()
    {
        var deepest = 0;
        foreach (var body in _bodies)
        {
            body.BeforeStep();
            deepest = Math.Max(deepest, body.Depth);
        }

        _colliders.ForEach(static collider => collider.Sync());
        Joints.ForEach(static joint => joint.BeforeStep());
        Solver.Step(FrameClock.FrameSeconds, multiThread: false);

        // Parents first, or placing one would drag along a body below it that is already in its place.
        for (var depth = 0; depth <= deepest; depth++)
        {
            foreach (var body in _bodies)
            {
                if (body.Depth == depth && body.IsDynamic)
                {
                    body.AfterStep();
                }
            }
        }
    }

    private sealed class LayerFilter(LayerMatrix matrix) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            matrix[((SolidShape)proxyA).Collider.Object.Layer].Contains(((SolidShape)proxyB).Collider.Object.Layer);
    }
}
