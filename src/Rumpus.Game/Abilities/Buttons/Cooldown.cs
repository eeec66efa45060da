using System.Globalization;

namespace Rumpus.Rules;

/// <summary>The sweep and the count of seconds that the buttons show.</summary>
internal static class Cooldown
{
    private static readonly string[] Counts = [.. Enumerable.Range(0, 100).Select(count => count.ToString(CultureInfo.InvariantCulture))];

    public static float ShareLeft(float elapsed, float length) => length > 0 ? float.Clamp01(1 - elapsed / length) : 0;

    /// <summary>Whole seconds, rounded up.</summary>
    public static string Count(float secondsLeft) => Counts[Math.Clamp((int)MathF.Ceiling(secondsLeft), 0, Counts.Length - 1)];
}
