namespace Quorbeck.Tools;

internal static class Statistics
{
    /// <summary>The value below which a share of the values lie, the nearest of them; NaN when there are none.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);
}
