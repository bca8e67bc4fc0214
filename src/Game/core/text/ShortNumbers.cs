using System.Numerics;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Text;

/// <summary>Shorthand for <see cref="csStringNumberConverter"/>: the form in which every label shows a big number.</summary>
public static class ShortNumbers
{
    /// <summary>4321 is "4.3A".</summary>
    public static string ToShort(this BigInteger _number) => csStringNumberConverter.ConvertStringToAlphabet(_number, 1);

    /// <inheritdoc cref="ToShort(BigInteger)"/>
    public static string ToShort(this string _digits) => csStringNumberConverter.ConvertStringToAlphabet(_digits, 1);

    /// <summary>
    /// Below it a health bar shows whole digits, as the hero's bar does. The point of "1.2A / 1.4A" is lost between small
    /// outlined digits, and a door of 1440 read as fourteen thousand against blows of 32.
    /// </summary>
    public const long ShortenedHealth = 10_000_000_000;

    /// <summary>Health left of its maximum, "24338 / 24500", the same on every screen that shows that foe.</summary>
    public static string ToHealth(this BigInteger _left, BigInteger _max) =>
        _max >= ShortenedHealth ? $"{_left.ToShort()} / {_max.ToShort()}" : $"{_left.ToText()} / {_max.ToText()}";
}
