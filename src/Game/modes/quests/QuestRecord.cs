using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>One gold quest as the save and its table row describe it: level, pay and prices.</summary>
public readonly record struct QuestRecord(int Index)
{
    public const int BulkLevels = 5;

    private const string NoPrice = "NULL";
    private const string IndexMarker = "Index_";

    public TableRow Row => GameTables.Quests[Index];

    public int Level => Counts.Int(StoreKeys.QuestLevel(Index));

    /// <summary>The gold of one run, before the bonus.</summary>
    public BigInteger Value => Counts.Get(StoreKeys.QuestValue(Index));

    /// <summary>What every level adds to the value, and the base of every price.</summary>
    public BigInteger Step => Row.Big(Columns.AddPrice);

    public float Seconds => Row.Float(Columns.Time);

    /// <summary>The Zem that buy the first level, or null where gold does.</summary>
    public BigInteger? ZemPrice => Row[Columns.AutoGold] == NoPrice ? null : Row.Big(Columns.AutoGold);

    private BigInteger Percent => Saved.Big(StoreKeys.QuestPercent(Index), Row[Columns.AddPercent].ToBig());

    /// <summary>The gold for the next levels. Their percents add up, but the base is charged only once.</summary>
    public BigInteger PriceOf(int _levels)
    {
        (BigInteger sum, BigInteger percent, int level, BigInteger step) = (0, Percent, Level, Row.Big(Columns.AddPercent));
        for (int bought = 1; bought <= _levels; bought++)
        {
            sum += percent;
            percent += step + level + bought;
        }

        return Step * (sum + 100) / 100;
    }

    public void AddLevel()
    {
        int level = Counts.Small(Counts.Add(StoreKeys.QuestLevel(Index), 1));
        Counts.Add(StoreKeys.QuestValue(Index), level == 1 ? Step + Row.Big(Columns.Reward) : Step);
        Saved.Set(StoreKeys.QuestPercent(Index), (Percent + PercentStepAt(level)).ToText());

        int highest = Saved.Int(StoreKeys.HighestUpgradedQuest, IndexMarker);
        Saved.Set(StoreKeys.HighestUpgradedQuest, IndexMarker + Math.Max(highest, Index).ToText());
    }

    /// <summary>Each level raises the percent by the row's step and by its own number.</summary>
    private BigInteger PercentStepAt(int _level) => Row.Big(Columns.AddPercent) + _level;
}
