namespace Rumpus.Engine;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball, flying outward.</summary>
    Sphere,

    /// <summary>Evenly around a level circle, flying outward.</summary>
    Ring,

    /// <summary>Inside a box, flying along <see cref="ParticleEmitter.Direction"/>, give or take the spread.</summary>
    Jet,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies in its object's level plane, with the top of the picture forward.</summary>
    Flat,

    /// <summary>Faces the camera, with the top of the picture pointing the way it flies.</summary>
    Motion,
}

/// <summary>
/// The recipe for one kind of particle. Lengths are metres in the effect's own space, times are seconds, angles degrees.
/// It never changes, so it can be shared: derive a variant with <c>with</c>.
/// </summary>
public sealed record ParticleEmitter(Texture Picture)
{
    public Blending Blending { get; init; } = Blending.Alpha;

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles born at once, at the start of every loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the effect travels.</summary>
    public float RatePerMetre { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rates last in an effect that does not loop.</summary>
    public float EmitTime { get; init; }

    public EmitterShape Shape { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Of a sphere or a ring.</summary>
    public float Radius { get; init; }

    /// <summary>A jet's size along each axis.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The widest angle between a particle's heading and the one that the shape gives it.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Added to every particle's first velocity.</summary>
    public Vector3 Push { get; init; }

    /// <summary>Downward, in metres a second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the effect's up axis; for particles that follow it.</summary>
    public float Orbit { get; init; }

    /// <summary>Speed of a side-to-side drift; fluttering particles also tumble.</summary>
    public float Flutter { get; init; }

    /// <summary>Whether particles move with the effect's object, instead of staying where they were born.</summary>
    public bool Follows { get; init; }

    /// <summary>A world height at which particles are born, however high or low the effect is: for marks on the ground.</summary>
    public float? Ground { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>
    /// The share of its size with which a particle is born; it swells to full size over <see cref="GrowShare"/> of its life.
    /// </summary>
    public float BirthScale { get; init; } = 0.3f;

    public float GrowShare { get; init; } = 0.2f;

    /// <summary>The share of its size with which a particle dies.</summary>
    public float DeathScale { get; init; }

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes the next of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What a particle's colour turns into as it ages.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float FadeShare { get; init; } = 0.2f;

    /// <summary>Metres that a particle is drawn nearer to the camera, so that the body it belongs to does not hide it.</summary>
    public float Lift { get; init; }
}
