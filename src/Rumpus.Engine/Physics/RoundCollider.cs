namespace Rumpus.Engine;

/// <summary>A shape that is round about one of its object's axes.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From end to end, along <see cref="Axis"/>.</summary>
    public float Height { get; init; } = 2;

    public Axis Axis { get; init; } = Axis.Y;

    private protected abstract Volume Upright(float radius, float halfHeight);

    private protected sealed override Volume Shape(Vector3 scale)
    {
        var (along, across, turn) = Axis switch
        {
            Axis.X => (scale.X, Math.Max(scale.Y, scale.Z), Quaternion.Euler(0, 0, 90)),
            Axis.Z => (scale.Z, Math.Max(scale.X, scale.Y), Quaternion.Euler(90, 0, 0)),
            _ => (scale.Y, Math.Max(scale.X, scale.Z), Quaternion.Identity),
        };
        return Upright(Radius * across, Height * along / 2) with { Rotation = turn };
    }
}
