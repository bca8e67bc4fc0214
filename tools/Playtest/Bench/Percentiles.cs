using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Playtest.Bench;

/// <summary>Ranks in a set of measurements.</summary>
public static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The smallest value that so many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
