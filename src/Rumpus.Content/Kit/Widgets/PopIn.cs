/*
 * Derives scale, offset and opacity from one age, which restarts at zero on each enable and grows
 * by the frame's time.
 */
namespace Rumpus.Content;

/// <summary>Springs into view each time its object is shown.</summary>
public sealed class PopIn : Flourish
{
    private const float Seconds = 0.3f;

    private float _age;

    public float Delay { get; init; }

    /// <summary>1 only fades in.</summary>
    public float FromScale { get; init; } = 0.7f;

    public Vector2 FromOffset { get; init; }

    protected override void OnEnable() => Show(0);

    protected override void OnPresent() => Show(_age + Clock.Delta);

    private void Show(float age)
    {
        _age = age;
        var share = (age - Delay) / Seconds;
        Scale = new Vector2(float.Lerp(FromScale, 1, Ease.OutBack.At(share)));
        Offset = FromOffset * (1 - Ease.OutBack.At(share));
        // Stays clear until Delay has passed, then is opaque at a share of 0.4, or 0.12 seconds,
        // well before the spring ends.
        Tint = Color.White.WithAlpha(float.Clamp01(share * 2.5f));
    }
}
