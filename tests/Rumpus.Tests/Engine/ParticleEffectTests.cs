/*
 * Counts the living particles of effects whose emission rate, lifetime and delay are known, so
 * each expected count can be worked out. The tests cover timing with and without drawing, play and
 * stop passed on to children, and emission by distance travelled.
 */
namespace Rumpus.Tests;

public sealed class ParticleEffectTests
{
    /// <summary>
    /// The tests vary this emitter through copies made by with, so the shared one keeps its
    /// settings.
    /// </summary>
    private static readonly ParticleEmitter Dots = new(new Texture(1, 1, () => new byte[4])) { Life = 0.5f };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlaysForItsDurationDrawnOrNotAndLeavesTheGamesRandomSourceAlone(bool isDrawn)
    {
        using var stage = new Stage(new RuntimeOptions { IsDrawn = isDrawn, Seed = 5 });
        var effect = Scene.Create("Effect").Add(new ParticleEffect(Dots with { Burst = 6, Delay = 0.25f, Speed = (1, 2) }));

        effect.Play();
        stage.Run(0.6f);
        // A delay of 0.25 s and a life of 0.5 s end the effect at 0.75 s: it plays at 0.6 and is
        // over at 0.85, even when no particle is made.
        Assert.True(effect.IsPlaying);
        Assert.Equal(isDrawn ? 6 : 0, Living(effect).Length);

        stage.Run(0.25f);
        Assert.False(effect.IsPlaying);
        Assert.Empty(Living(effect));
        // The next value equals the first of a fresh source with the same seed, so particles drew
        // none from it.
        Assert.Equal(new RandomSource(5).Value, Rng.Value);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndLivingParticlesRunTheirCourse()
    {
        using var stage = new Stage(new RuntimeOptions { IsDrawn = true });
        var parent = Scene.Create("Parent").Add(new ParticleEffect());
        var child = parent.Object.AddChild("Child").Add(new ParticleEffect(Dots) { Loop = true, EmissionRate = 20, StartSize = 3 });

        parent.Play();
        stage.Run(2);
        // 20 a second living 0.5 s make about 10. A quarter second after the stop, half of them
        // are left.
        Assert.InRange(Living(child).Length, 9, 11);
        Assert.All(Living(child), particle => Assert.Equal(3, particle.Size));

        parent.Stop();
        stage.Run(0.25f);
        Assert.InRange(Living(child).Length, 4, 6);

        // A pooled copy must not come back with its last play's particles.
        parent.Object.Active = false;
        Assert.Empty(Living(child));
    }

    [Fact]
    public void ATrailLiesOnTheGroundAlongTheWayButNotAcrossATeleport()
    {
        using var stage = new Stage(new RuntimeOptions { IsDrawn = true });
        var trail = new ParticleEffect(Dots with { RatePerMetre = 2, Ground = 0 }) { Loop = true, PlayOnEnable = true };
        var mover = Scene.Create("Mover").Add(trail).Object;
        foreach (var x in new[] { 0, 2, 50 })
        {
            mover.Position = new Vector3(x, -5, 0);
            stage.Step();
        }

        // Two per metre puts one every 0.5 along the first move, and the jump from 2 to 50 adds
        // none.
        Assert.Equal([0.5f, 1, 1.5f, 2], Living(trail).Select(particle => particle.Position.X));
        Assert.All(Living(trail), particle => Assert.Equal(0, particle.Position.Y));
    }

    private static Particle[] Living(ParticleEffect effect) => effect.Swarms.IsEmpty ? [] : effect.Swarms[0].Particles.ToArray();
}
