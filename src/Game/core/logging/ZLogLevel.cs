using System;
using System.Linq;

namespace Zelvorn.Game.Core.Logging;

/// <summary>How grave a log record is. The values are bits, so that a set of levels is one number.</summary>
public enum ZLogLevel
{
    INFO = 1,
    WARNING = 2,
    ERROR = 4,
}

/// <summary>Sets of log levels.</summary>
public static class ZLogLevelExtention
{
    public static int getAllLevelCode() => Enum.GetValues<ZLogLevel>().Sum(level => (int)level);

    public static bool Contains(ZLogLevel _level, int _levelSum) => ((int)_level & _levelSum) == (int)_level;
}
