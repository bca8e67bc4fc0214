using System;
using System.Collections.Immutable;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>A step of the chain of time missions.</summary>
/// <param name="Seconds">Its wait, which starts when the step before it is claimed. Step 1 never waits.</param>
/// <param name="Currency">The store key of the count it pays into.</param>
public sealed record TimeMission(int Step, int Seconds, string Currency, int Reward)
{
    public static readonly ImmutableArray<TimeMission> Chain =
    [
        new(1, 10, StoreKeys.Zem, 2),
        new(2, 10, StoreKeys.Food, 30),
        new(3, 20, StoreKeys.Zem, 3),
        new(4, 60, StoreKeys.Food, 100),
        new(5, 30, StoreKeys.Zem, 2),
        new(6, 30, StoreKeys.Food, 50),
        new(7, 120, StoreKeys.Zem, 4),
        new(8, 30, StoreKeys.Food, 30),
        new(9, 180, StoreKeys.Zem, 7),
    ];

    public static TimeMission Current => Chain[Math.Clamp(Saved.Int(StoreKeys.TimeMissionStep, 1), 1, Chain.Length) - 1];

    /// <summary>Until the current step can be claimed.</summary>
    public static int SecondsLeft => Counts.Int(StoreKeys.TimeMissionWait);

    /// <summary>Null after the last step.</summary>
    public TimeMission? Next => Chain.ElementAtOrDefault(Step);

    public string Icon => Currency == StoreKeys.Zem ? CurrencyIcons.Zem : CurrencyIcons.Honour;
}
