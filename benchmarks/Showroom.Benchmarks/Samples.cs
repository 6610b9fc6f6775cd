/*
 * Collects timings and sorts them anew for each percentile asked.
 */
namespace Showroom.Benchmarks;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = new(1024);

    public double Median => Percentile(50);
    public double Mean => values.Average();

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Whole-number division rounds the rank down: of 240 values, the median is at index 119 and
    /// the 95th percentile at 227.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
