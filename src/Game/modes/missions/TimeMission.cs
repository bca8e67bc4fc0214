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
    private const string Zem = "ZEM", Honour = "HONOR";

    public static readonly ImmutableArray<TimeMission> Chain =
    [
        CreateMissionData(1, 10, Zem, 2),
        CreateMissionData(2, 10, Honour, 30),
        CreateMissionData(3, 20, Zem, 3),
        CreateMissionData(4, 60, Honour, 100),
        CreateMissionData(5, 30, Zem, 2),
        CreateMissionData(6, 30, Honour, 50),
        CreateMissionData(7, 120, Zem, 4),
        CreateMissionData(8, 30, Honour, 30),
        CreateMissionData(9, 180, Zem, 7),
    ];

    public static TimeMission Current => Chain[Math.Clamp(Saved.Int(StoreKeys.TimeMissionStep, 1), 1, Chain.Length) - 1];

    /// <summary>Until the current step can be claimed.</summary>
    public static int SecondsLeft => Counts.Int(StoreKeys.TimeMissionWait);

    /// <summary>Null after the last step.</summary>
    public TimeMission? Next => Chain.ElementAtOrDefault(Step);

    public string Icon => Currency == StoreKeys.Zem ? CurrencyIcons.Zem : CurrencyIcons.Honour;

    private static TimeMission CreateMissionData(int _step, int _sec, string _rewardType, int _reward) =>
        new(_step, _sec, _rewardType == Zem ? StoreKeys.Zem : StoreKeys.Food, _reward);
}
