/*
 * Extension methods that parse and format through the invariant culture. The To methods throw on
 * null, malformed or out-of-range integer text; the TryTo methods return false instead and leave 0
 * in the out value.
 */
using System.Globalization;
using System.Numerics;

namespace Zelvorn.Engine;

/// <summary>Numbers to and from text, the same under every locale. Text that is no number throws.</summary>
public static class Numbers
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// This style allows outer white space and a leading sign, but no separators or decimal point:
    /// " -7 " gives -7, while "1,000" throws.
    /// </summary>
    public static int ToInt(this string text) => int.Parse(text, NumberStyles.Integer, Invariant);
    public static long ToLong(this string text) => long.Parse(text, NumberStyles.Integer, Invariant);
    /// <summary>
    /// Also takes a point and an exponent, so "1.5e3" gives 1500, but "1,5" throws rather than
    /// passing as 15.
    /// </summary>
    public static float ToFloat(this string text) => float.Parse(text, NumberStyles.Float, Invariant);
    public static BigInteger ToBig(this string text) => BigInteger.Parse(text, NumberStyles.Integer, Invariant);

    public static bool TryToInt(this string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static bool TryToLong(this string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static bool TryToFloat(this string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value);

    public static bool TryToBig(this string? text, out BigInteger value) =>
        BigInteger.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static string ToText(this int value) => value.ToString(Invariant);
    public static string ToText(this long value) => value.ToString(Invariant);
    public static string ToText(this BigInteger value) => value.ToString(Invariant);

    /// <summary>Seven significant digits, so that 0.1 + 6 × 0.1 reads "0.7".</summary>
    public static string ToText(this float value) => value.ToString("G7", Invariant);
}
