namespace Rumpus.Rules;

/// <summary>Fades an image out from whatever opacity it is given.</summary>
public sealed class ScreenFader : Component
{
    public required Image fader { get; init; }

    /// <summary>The share of the remaining opacity that goes each frame.</summary>
    public required float fadeSpeed { get; init; }

    protected override void OnFrame()
    {
        if (fader.Alpha != 0)
        {
            fader.Alpha *= 1 - Math.Clamp(fadeSpeed, 0, 1);
        }
    }
}
