using System;
using System.Collections.Generic;
using System.Numerics;

namespace Zelvorn.Tables;

/// <summary>Turns the values of curves into figures that look chosen.</summary>
static class Figures
{
    const int SignificantDigits = 3;

    /// <summary>A whole number of at least 1 with three significant digits.</summary>
    public static BigInteger Whole(double value)
    {
        var zeros = Math.Max(0, (int)Math.Log10(value) + 1 - SignificantDigits);
        var digits = Math.Max(1, Math.Round(value / Math.Pow(10, zeros)));
        return new BigInteger(digits) * BigInteger.Pow(10, zeros);
    }

    /// <summary>Whole numbers of which each is above the one before, also where rounding would make two equal.</summary>
    public static List<BigInteger> Rising(IEnumerable<double> values)
    {
        var rising = new List<BigInteger>();
        foreach (var value in values)
            rising.Add(BigInteger.Max(Whole(value), rising is [.., var last] ? last + 1 : 1));
        return rising;
    }
}
