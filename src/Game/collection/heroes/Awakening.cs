using System;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>How often the hero has awakened, and what that allows.</summary>
public static class Awakening
{
    public const int MaxCount = 10;

    private const int StatLevelsPerAwakening = 20;

    public static int Count => Math.Min(Counts.Int(StoreKeys.AwakenCount), MaxCount);

    /// <summary>The highest level of the awakened stats after so many awakenings.</summary>
    public static int MaxStatLevel(int _count) => _count * StatLevelsPerAwakening;
}
