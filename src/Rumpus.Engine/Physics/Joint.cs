/*
 * Keeps a joint's solver constraints in step with its two bodies. While enabled, the joint is
 * listed in the physics world, which calls BeforeStep ahead of the solver's step. That ties the
 * bodies if needed, then runs the subclass's Update. Tie must build its constraints through
 * Create, which records them for Untie.
 */
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumpus.Engine;

/// <summary>Ties the <see cref="RigidBody"/> of its object to another. It rests while either of the two is switched off.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];

    /// <summary>Null ties the body to the world.</summary>
    public RigidBody? ConnectedBody { get; init; }

    private protected RigidBody Body { get; private set; } = null!;

    private protected bool IsTied => _constraints.Count > 0 && _constraints[0].IsValid;

    /// <summary>
    /// Null means that the connected body is switched off; the world itself is the solver's null
    /// body.
    /// </summary>
    private SolverBody? Other => ConnectedBody is null ? Object.Runtime.Physics.Solver.NullBody : ConnectedBody.Solver;

    internal void BeforeStep()
    {
        if (Body.Solver is null || Other is null)
        {
            return;
        }

        // A body switched off and on again gets a new solver body, and constraints on the old one
        // are no longer valid.
        if (!IsTied)
        {
            Untie();
            Tie();
        }

        Update();
    }

    private protected abstract void Tie();

    private protected abstract void Update();

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var constraint = Object.Runtime.Physics.Solver.CreateConstraint<T>(Other!, Body.Solver!);
        _constraints.Add(constraint);
        return constraint;
    }

    /// <summary>
    /// An override must call this, or Body stays null.
    /// </summary>
    protected override void OnCreate() => Body = Object.Require<RigidBody>();

    protected override void OnEnable() => Object.Runtime.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        Object.Runtime.Physics.Joints.Remove(this);
        Untie();
    }

    private void Untie()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                Object.Runtime.Physics.Solver.Remove(constraint);
            }
        }

        _constraints.Clear();
    }
}
