/*
 * Plays the named effects, bar Eff_WindlinesStorm, for their full duration on a drawn stage and
 * counts live particles after every step. Each must show at least one at its peak and, unless it
 * loops, have none left just after its duration ends.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class EffectTests
{
    [Fact]
    public void EveryNamedEffectShowsSomethingAndAOneShotIsOverWhenItsRoomParksIt()
    {
        using var stage = Stage.WithContent(isDrawn: true);
        List<SceneObject> effects =
            [.. AnimalEffects.Registered(), .. AnimalEffects.Switched(), .. RoomEffects.Templates.Select(template => template.Build())];
        foreach (var item in effects.Where(effect => effect.Name != "Eff_WindlinesStorm"))
        {
            Scene.Add(item).Active = true;
            var effect = item.Require<ParticleEffect>();
            effect.Play();
            // The peak is kept because a one-shot has to be empty again by the end.
            var most = 0;
            for (var frame = 0; frame <= FrameClock.FramesIn(effect.Duration); frame++)
            {
                stage.Step();
                most = Math.Max(most, Living(item));
            }

            stage.Step();
            Assert.True(most > 0, $"{item} showed nothing.");
            Assert.True(effect.Loop || Living(item) == 0, $"{item} would be cut off.");
        }
    }

    private static int Living(SceneObject item) =>
        item.GetAllInChildren<ParticleEffect>().SelectMany(effect => effect.Swarms.ToArray()).Sum(swarm => swarm.Particles.Length);
}
