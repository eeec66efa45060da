namespace Rumpus.Bench;

internal static class Percentiles
{
    /// <summary>The value that a share of the samples do not exceed; 0 without samples.</summary>
    public static double Percentile(this List<double> samples, double share) => samples.Order().ElementAtOrDefault((int)(samples.Count * share));
}
