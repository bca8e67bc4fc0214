using System;

namespace Zelvorn.Game.Core.Logging;

/// <summary>What a log record is about. Each logger lists the categories that it passes.</summary>
[Flags]
public enum LogCategory
{
    Default = 2,
    Debug = 4,
    InGame = 8,
}
