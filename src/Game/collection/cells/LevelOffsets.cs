using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>How a table of a hundred rows prices endless levels: each further hundred appends a group of digits.</summary>
public static class LevelOffsets
{
    private const int LevelsPerRound = 100;

    /// <summary>The digits to append to the figures of the step from this level to the next.</summary>
    public static string Digits(int _level, string _offsetKey) =>
        _level < LevelsPerRound ? "" : Repeated(csTableManager.GetInstance().GetOffsetInfo(_offsetKey), _level);

    /// <summary>A thousand for every hundred levels: 1, 1000, 1000000 and so on.</summary>
    public static BigInteger Factor(int _level) => ("1" + Repeated("000", _level)).ToBig();

    private static string Repeated(string _digits, int _level) =>
        string.Concat(Enumerable.Repeat(_digits, _level / LevelsPerRound));
}
