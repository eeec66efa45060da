namespace Rumpus.Engine;

/// <summary>Keyframes of one number, in order of time, joined smoothly.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How each key is reached from the one before it.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float At(float time) => Sample(time, keys, Ease);

    /// <summary>Samples keys written in place, without allocating: <c>Curve.Sample(t, [(0, 0), (0.3f, 40), (1, 0)])</c>.</summary>
    public static float Sample(float time, ReadOnlySpan<(float Time, float Value)> keys, Ease ease = Ease.InOutSine)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return float.Lerp(keys[i - 1].Value, keys[i].Value, ease.At(float.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
            }
        }

        return keys[^1].Value;
    }
}
