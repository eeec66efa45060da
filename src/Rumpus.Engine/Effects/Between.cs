namespace Rumpus.Engine;

/// <summary>A range to draw a random value from. Write it as one number or as a pair: <c>2</c>, <c>(0.5f, 1)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Pick(RandomSource random) => random.Range(Min, Max);
}
