using System;
using System.Globalization;
using System.Numerics;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Text;

/// <summary>Shortens huge numbers for display: 4321 is "4.3A", 1999999 is "1.9B", 10^81 is "1.0A2".</summary>
public static class csStringNumberConverter
{
    internal const string sAlphabetContainer = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int GroupLength = 3;

    /// <summary>Longer numbers are formatted on the heap.</summary>
    private const int StackDigits = 512;

    /// <summary>The digits of the round of a unit: "A2" is the second round of the alphabet.</summary>
    private const int MaxRoundDigits = 10;

    /// <param name="_floatValue">Unless it is a multiple of 3, one more digit follows a point. It is cut, never rounded.</param>
    public static string ConvertStringToAlphabet(BigInteger _biginteger, int _floatValue)
    {
        if (_biginteger.Sign < 0)
            return "-" + ConvertStringToAlphabet(-_biginteger, _floatValue);

        ReadOnlySpan<char> digits = Digits(_biginteger, stackalloc char[StackDigits]);
        int groups = (digits.Length - 1) / GroupLength;
        if (groups == 0)
            return new string(digits);

        int headLength = digits.Length - groups * GroupLength;
        Span<char> text = stackalloc char[headLength + 2 + 1 + MaxRoundDigits];
        digits[..headLength].CopyTo(text);
        int length = headLength;
        if (_floatValue % 3 != 0)
            (text[length++], text[length++]) = ('.', digits[headLength]);
        var (rounds, letter) = Math.DivRem(groups - 1, sAlphabetContainer.Length);
        text[length++] = sAlphabetContainer[letter];
        if (rounds > 0 && (rounds + 1).TryFormat(text[length..], out int written, default, CultureInfo.InvariantCulture))
            length += written;
        return new string(text[..length]);
    }

    public static string ConvertStringToAlphabet(string _stringData, int _floatValue) =>
        ConvertStringToAlphabet(_stringData.ToBig(), _floatValue);

    /// <summary>The unit of a number of three-digit groups: "A" to "Z", then "A2" to "Z2", and so on.</summary>
    public static string AlphabetString(int _index)
    {
        if (_index == 0)
            return "";
        var (rounds, letter) = Math.DivRem(_index - 1, sAlphabetContainer.Length);
        return sAlphabetContainer[letter] + (rounds == 0 ? "" : (rounds + 1).ToText());
    }

    /// <summary>How full a bar is, to about two digits.</summary>
    public static float GetFloatFromBigintegerBase(BigInteger _maxValue, BigInteger _currentValue)
    {
        ReadOnlySpan<char> max = Digits(_maxValue, stackalloc char[StackDigits]);
        ReadOnlySpan<char> current = Digits(_currentValue, stackalloc char[StackDigits]);
        int missingDigits = max.Length - current.Length;
        if (missingDigits > 3)
            return 0;
        if (missingDigits < -1 || _maxValue.IsZero)
            return 1;
        if (max.Length < 5)
            return ToFloat(current) / ToFloat(max);

        // Both heads stand for the same power of ten.
        return ToFloat(current[..2]) / ToFloat(max[..(missingDigits + 2)]);
    }

    /// <summary>
    /// The decimal digits, in <paramref name="_room"/> when they fit. A blow's number and the health bar read numbers of
    /// some sixty digits, several times a blow, and a string of each was most of a fight's garbage.
    /// </summary>
    private static ReadOnlySpan<char> Digits(BigInteger _number, Span<char> _room) =>
        _number.TryFormat(_room, out int written, default, CultureInfo.InvariantCulture) ? _room[..written] : _number.ToText();

    private static float ToFloat(ReadOnlySpan<char> _digits) => float.Parse(_digits, NumberStyles.Float, CultureInfo.InvariantCulture);
}
