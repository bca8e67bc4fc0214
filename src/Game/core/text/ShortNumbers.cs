using System.Numerics;

namespace Zelvorn.Game.Core.Text;

/// <summary>Shorthand for <see cref="csStringNumberConverter"/>: the form in which every label shows a big number.</summary>
public static class ShortNumbers
{
    /// <summary>4321 is "4.3A".</summary>
    public static string ToShort(this BigInteger _number) => csStringNumberConverter.ConvertStringToAlphabet(_number, 1);

    /// <inheritdoc cref="ToShort(BigInteger)"/>
    public static string ToShort(this string _digits) => csStringNumberConverter.ConvertStringToAlphabet(_digits, 1);
}
