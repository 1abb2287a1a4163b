/*
 * Sorts a copy of the samples and picks one by rank, without interpolating.
 */
namespace Quirkvat.Bench;

/// <summary>Order statistics of measurements.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Seven samples give index 350 / 100 = 3, the fourth; none at all throws.
        return sorted[sorted.Length * percent / 100];
    }
}
