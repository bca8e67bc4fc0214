using System.Numerics;

namespace Zelvorn.Game.Core.Stats;

/// <summary>The game's one rule for percentages of big numbers: the fraction is dropped, and 0 percent changes nothing.</summary>
public static class Percentages
{
    /// <summary>1000 plus 25 percent is 1250.</summary>
    public static BigInteger PlusPercent(this BigInteger _value, BigInteger _percent) => _value * (100 + _percent) / 100;

    /// <summary>1000 at 25 percent is 250. At 0 percent it stays 1000.</summary>
    public static BigInteger AtPercent(this BigInteger _value, BigInteger _percent) =>
        _percent.IsZero ? _value : _value * _percent / 100;
}
