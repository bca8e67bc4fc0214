using System;
using System.Numerics;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Text;

/// <summary>Shortens huge numbers for display: 4321 is "4.3A", 1999999 is "1.9B", 10^81 is "1.0A2".</summary>
public static class csStringNumberConverter
{
    internal const string sAlphabetContainer = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int GroupLength = 3;

    /// <param name="_floatValue">Unless it is a multiple of 3, one more digit follows a point. It is cut, never rounded.</param>
    public static string ConvertStringToAlphabet(BigInteger _biginteger, int _floatValue)
    {
        if (_biginteger.Sign < 0)
            return "-" + ConvertStringToAlphabet(-_biginteger, _floatValue);

        string digits = _biginteger.ToText();
        int groups = (digits.Length - 1) / GroupLength;
        if (groups == 0)
            return digits;

        int headLength = digits.Length - groups * GroupLength;
        var head = digits.AsSpan(0, headLength);
        return _floatValue % 3 == 0
            ? string.Concat(head, AlphabetString(groups))
            : string.Concat(head, ".", digits.AsSpan(headLength, 1), AlphabetString(groups));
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
        string max = _maxValue.ToText();
        string current = _currentValue.ToText();
        int missingDigits = max.Length - current.Length;
        if (missingDigits > 3)
            return 0;
        if (missingDigits < -1 || _maxValue.IsZero)
            return 1;
        if (max.Length < 5)
            return current.ToFloat() / max.ToFloat();

        // Both heads stand for the same power of ten.
        return current[..2].ToFloat() / max[..(missingDigits + 2)].ToFloat();
    }
}
