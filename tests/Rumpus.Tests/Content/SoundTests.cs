/*
 * Gathers sound names from the constants, the voice table, the guide numbers and the catalog, so a
 * name without a clip fails as well as a bad clip. Each clip is then measured for length, peak and
 * loudness, and its ends are checked in one of two ways, depending on whether it loops.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public class SoundTests
{
    private static readonly string[] Loops = [SoundNames.LobbyMusic, SoundNames.HideAndSeekMusic, SoundNames.BattleMusic];

    [Fact]
    public void EveryNamedSoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var voices = new Dictionary<int, Dictionary<int, AnimalVedioData.AnimalVedio>>();
        AnimalVedioData.InitAnimalVedioData(11, voices);
        // Lines are looked up as 0 to Count - 1, so a gap in the numbering throws.
        var lines = voices.Values.SelectMany(set => Enumerable.Range(0, set.Count).Select(line => set[line].AnimalVedioPath)).ToList();
        Assert.Equal(37, lines.Count);
        var guides = Enumerable.Range(1, 17).Select(number => $"guide{number}");
        var constants = typeof(SoundNames).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        var registered = GameContent.Catalog.KeysOf<AudioClip>().Select(key => key["sound/".Length..]);

        Assert.All(registered.Union([.. constants, .. lines, .. guides]), (string name) =>
        {
            var clip = GameContent.Catalog.Find<AudioClip>("sound/" + name);
            Assert.NotNull(clip);
            var samples = Array.ConvertAll(clip.Samples, sample => sample / (double)short.MaxValue);
            Assert.Equal(clip.Length, samples.Length / (double)AudioClip.SampleRate, 0.001);
            Assert.InRange(samples.Max(Math.Abs), 0.15, 0.95);
            Assert.InRange(Decibels(samples), -27, -15);
            if (Loops.Contains(name))
            {
                // Two-second stretches must keep an even level; the last is skipped because it may
                // be short.
                Assert.All(samples.Chunk(2 * AudioClip.SampleRate).SkipLast(1), bar => Assert.InRange(Decibels(bar), -29, -18));
                var ending = samples[^100..];
                var steepestStep = ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max();
                // A loop jumps from its last sample to its first. That jump may be at most 1.5
                // times the steepest step in the last hundred samples, or it would click.
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * steepestStep);
            }
            else
            {
                Assert.Equal(0, samples[0], 0.001);
                Assert.Equal(0, samples[^1], 0.001);
            }
        });
    }

    /// <summary>
    /// Mean power relative to full scale: a steady 0.1 has a mean square of 0.01, which gives -20.
    /// </summary>
    private static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
