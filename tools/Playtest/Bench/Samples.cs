/*
 * Reads medians and percentiles off a sorted copy of the samples.
 */
namespace HullDown.Playtest.Bench;

/// <summary>Order statistics of measurements.</summary>
internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median => samples.Percentile(50);

        public double Percentile(int percent)
        {
            double[] sorted = [.. samples.Order()];
            // Rounds the rank down without interpolating: of four samples, the median is the
            // second.
            return sorted[(sorted.Length - 1) * percent / 100];
        }
    }
}
