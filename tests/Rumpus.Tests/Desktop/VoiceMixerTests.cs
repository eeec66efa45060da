/*
 * Pulls samples straight out of a mixer and compares them with levels worked out by hand. Every
 * clip is 1000 samples of constant half level, so a gap, a click or clipping shows as a departure
 * from a known number.
 */
using Rumpus.Desktop;

namespace Rumpus.Tests;

public sealed class VoiceMixerTests : IDisposable
{
    private const int ClipSamples = 1000;

    private readonly Stage _stage = new();
    private readonly VoiceMixer _mixer;

    public VoiceMixerTests() => _mixer = new VoiceMixer(_stage.Runtime);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ALoopHasNoGapAndStopsWithoutAClick()
    {
        var source = Play(new AudioSource { Loop = true });
        Assert.All(Mix(3 * ClipSamples), sample => Assert.Equal(0.5f, sample.X, 0.001f));

        source.Stop();
        var tail = Mix(3 * ClipSamples);
        // The tail must begin near the playing level and fade to almost nothing, since a sudden
        // drop would be heard.
        Assert.InRange(tail[0].X, 0.49f, 0.5f);
        Assert.InRange(tail[^1].X, 0, 0.0001f);
    }

    [Fact]
    public void APileOfSoundsIsNotClippedAndPitchShortensThem()
    {
        for (var i = 0; i < 5; i++)
        {
            Play(new AudioSource { Pitch = 2 });
        }

        // Five sources at 0.5 would add up to 2.5, so the mix has to be held below 1. At pitch 2
        // the clip lasts 500 output samples: 498 is still loud and 500 is silent.
        var mixed = Mix(ClipSamples);
        Assert.InRange(mixed[ClipSamples / 2 - 2].X, 0.9f, 1);
        Assert.Equal(Vector2.Zero, mixed[ClipSamples / 2]);
    }

    [Fact]
    public void ASoundToTheCamerasRightIsLouderOnTheRight()
    {
        Scene.Create("Camera").Add<Camera>().Object.Position = new Vector3(-10, 0, -20);
        Play(new AudioSource { IsSpatial = true });

        var sample = Mix(1)[0];
        Assert.True(sample.Y > sample.X * 1.5f);
    }

    private static AudioSource Play(AudioSource source)
    {
        // 16384 of 32768 is the 0.5 that the loop test expects.
        source.Clip = new AudioClip("level", (float)ClipSamples / AudioClip.SampleRate, () =>
            [.. Enumerable.Repeat((short)16384, ClipSamples)]);
        _ = source.Clip.Samples;
        Scene.Create("Source").Add(source).Play();
        return source;
    }

    private Vector2[] Mix(int samples)
    {
        var output = new Vector2[samples];
        _mixer.Mix(output);
        return output;
    }
}
