namespace Rumpus.Content;

/// <summary>Keeps a widget alive: it bobs, pulses, rocks or spins for as long as it is shown.</summary>
public sealed class IdleMotion : Flourish
{
    public float Period { get; init; } = 1.6f;

    /// <summary>The share of a period by which it runs ahead, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    public Vector2 Bob { get; init; }

    /// <summary>A share of the size.</summary>
    public float Pulse { get; init; }

    public float RockDegrees { get; init; }

    /// <summary>Clockwise.</summary>
    public float DegreesPerSecond { get; init; }

    protected override void OnPresent()
    {
        var wave = MathF.Sin((Clock.Time / Period + Phase) * MathF.Tau);
        Offset = Bob * wave;
        Scale = new Vector2(1 + Pulse * wave);
        Degrees = RockDegrees * wave - DegreesPerSecond * Clock.Time % 360;
    }
}
