/*
 * Simulates the particles of one emitter in a reused array whose first _count entries are alive.
 * In each presented frame ParticleEffect first calls Advance, which ages, moves and drops
 * particles, and then may call Burst and Emit, which add new ones through Spawn; a newborn
 * therefore first moves a frame later. Positions are in world space, or in the effect's own space
 * when the emitter follows it.
 */
namespace Rumpus.Engine;

/// <summary>The living particles of one emitter of one effect, oldest first.</summary>
public sealed class ParticleSwarm(ParticleEmitter emitter)
{
    private const int MostParticles = 1024;
    private const float FlutterRadiansPerSecond = 4;

    private Particle[] _particles = [];
    private int _count;
    private int _born;
    private float _owed;

    public ParticleEmitter Emitter { get; } = emitter;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    internal void Clear() => (_count, _owed) = (0, 0);

    internal void Burst(ParticleEffect effect, RandomSource random)
    {
        for (var i = 0; i < Emitter.Burst; i++)
        {
            Spawn(effect, random, (float)i / Emitter.Burst, Vector3.Zero);
        }
    }

    /// <summary>Emits a number of particles that need not be whole, strung out along the way that the effect has just come.</summary>
    internal void Emit(ParticleEffect effect, RandomSource random, float amount, Vector3 travel)
    {
        // _owed carries the fraction between frames and is below 1 when the loop ends, so an
        // amount of zero never reaches the division. With nothing owed and an amount of 2.5, two
        // are born, 0.6 and 0.2 of the way back along the travel, and 0.5 stays owed.
        for (_owed += amount; _owed >= 1; _owed--)
        {
            Spawn(effect, random, random.Value, -travel * float.Clamp01((_owed - 1) / amount));
        }
    }

    internal void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-Emitter.Drag * seconds);
        var orbit = Quaternion.Euler(0, Emitter.Orbit * seconds, 0);
        var alive = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                continue;
            }

            particle.Velocity = particle.Velocity * keptSpeed + Vector3.Down * (Emitter.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Emitter.Orbit != 0)
            {
                particle.Position = orbit * particle.Position;
            }

            if (Emitter.Flutter != 0)
            {
                particle.Phase += FlutterRadiansPerSecond * seconds;
                var drift = new Vector3(MathF.Sin(particle.Phase), 0, MathF.Cos(particle.Phase * 0.7f));
                particle.Position += drift * (Emitter.Flutter * seconds);
            }

            // Survivors slide down over the dead in the same array. alive never passes i, so no
            // unread particle is overwritten and the order of age holds.
            _particles[alive++] = particle;
        }

        _count = alive;
    }

    private void Spawn(ParticleEffect effect, RandomSource random, float turn, Vector3 shift)
    {
        // At the cap the newborn is dropped, yet Emit still counts it as paid, so no backlog
        // bursts out later.
        if (_count == MostParticles)
        {
            return;
        }

        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Max(8, _count * 2));
        }

        var (place, heading) = Start(random, turn);
        // Tilts by up to Spread, then rolls to a random side. The square root keeps headings from
        // crowding the middle: a quarter of the draws, not half, fall within half the angle.
        var stray = Quaternion.Euler(0, 0, random.Range(0f, 360f)) * Quaternion.Euler(Emitter.Spread * MathF.Sqrt(random.Value), 0, 0);
        var particle = new Particle
        {
            Position = Emitter.Offset + place,
            Velocity = Quaternion.LookRotation(heading) * stray * Vector3.Forward * Emitter.Speed.Pick(random) + Emitter.Push,
            Rotation = effect.Object.Rotation,
            Color = Emitter.Colors[_born++ % Emitter.Colors.Count],
            Size = Emitter.Size.Pick(random) * effect.StartSize,
            Angle = Emitter.Angle.Pick(random),
            Spin = Emitter.Spin.Pick(random),
            Life = Emitter.Life.Pick(random),
            Phase = random.Range(0f, MathF.Tau),
        };
        // A following particle stays in the effect's space, so shift, Ground and the effect's
        // scale are not applied to it here.
        if (!Emitter.Follows)
        {
            particle.Position = effect.Object.ToWorld(particle.Position) + shift;
            particle.Position.Y = Emitter.Ground ?? particle.Position.Y;
            particle.Velocity = particle.Rotation * particle.Velocity * effect.Scale;
            particle.Size *= effect.Scale;
        }

        _particles[_count++] = particle;
    }

    private (Vector3 Place, Vector3 Heading) Start(RandomSource random, float turn)
    {
        switch (Emitter.Shape)
        {
            case EmitterShape.Sphere:
                var outward = random.OnUnitSphere();
                // The cube root fills the ball evenly: an eighth of the draws land within half the
                // radius, which holds an eighth of the volume.
                return (outward * Emitter.Radius * MathF.Cbrt(random.Value), outward);
            case EmitterShape.Ring:
                var spoke = Quaternion.Euler(0, turn * 360, 0) * Vector3.Forward;
                return (spoke * Emitter.Radius, spoke);
            default:
                return ((new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Emitter.Box, Emitter.Direction);
        }
    }
}
