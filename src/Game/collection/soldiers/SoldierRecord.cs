using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>One soldier's entries in the save store and the rules that follow from them. It keeps nothing but the key.</summary>
public readonly partial record struct SoldierRecord(string Key)
{
    public const int MaxReinforcement = 10;

    /// <summary>What tables and posters hold in place of a skill or a soldier.</summary>
    public const string None = "NULL";

    private const int LevelsPerReinforcement = 5;
    private const int LastCheapLevel = 49;
    private const int GrowthPercentPerLevel = 20;

    /// <summary>Every soldier, in number order.</summary>
    public static IEnumerable<SoldierRecord> All =>
        Enumerable.Range(1, csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT).Select(Numbered);

    public static int OwnedCount => All.Count(soldier => soldier.IsOwned);

    public static bool IsRosterFull => OwnedCount >= Counts.Get(StoreKeys.SoldierSlots);

    public TableRow Row => GameTables.Soldiers[Key];

    /// <summary>The row of its skill, or null for a soldier without one.</summary>
    public TableRow? Skill => GameTables.SoldierSkills.TryGetValue(Row[Columns.SkillKey], out var skill) ? skill : null;

    public string Name => Row.Translated(Columns.Name);

    public string Grade => Row[Columns.Grade];

    public bool IsElite => Grade is "S" or "S+";

    public bool IsOwned => Counts.Get(Key) != 0;

    /// <summary>0 for a soldier who has never joined or was dismissed.</summary>
    public int Level => Saved.Level(Key);

    public int GradeLevel => Counts.Int(StoreKeys.Grade(Key));

    /// <summary>A stored count above the limit is written back as the limit.</summary>
    public int Reinforcement
    {
        get
        {
            if (Counts.Get(StoreKeys.Reinforce(Key)) > MaxReinforcement)
                Counts.Set(StoreKeys.Reinforce(Key), MaxReinforcement);
            return Counts.Int(StoreKeys.Reinforce(Key));
        }
    }

    /// <summary>Owned and fully reinforced: gaining it again changes nothing.</summary>
    public bool IsComplete => IsOwned && Reinforcement >= MaxReinforcement;

    public int ExtraLevels => LevelsPerReinforcement * Reinforcement;

    public int MaxLevel => Row.Int(Columns.MaxLev) + ExtraLevels;

    /// <summary>The level limit once fully reinforced.</summary>
    public int HighestLevel => Row.Int(Columns.MaxLev) + LevelsPerReinforcement * MaxReinforcement;

    public static SoldierRecord Numbered(int _number) => new(ItemKeys.Soldier(_number));

    /// <summary>A first-level figure at a level: each further level adds a fifth of it.</summary>
    public static long Grown(long _value, int _level) => _value + Math.Max(_level - 1, 0) * GrowthPercentPerLevel * _value / 100;

    /// <inheritdoc cref="Grown(long, int)"/>
    public static float Grown(float _value, int _level) =>
        _value + Math.Max(_level - 1, 0) * _value * (GrowthPercentPerLevel / 100f);

    /// <summary>The percentage of a soldier's attacks on which a skill is used, at a level: each further level adds the step.</summary>
    public static float SkillChance(TableRow _skill, int _level) =>
        _skill.Float(Columns.SkillPercent) + Math.Max(_level - 1, 0) * _skill.Float(Columns.SkillPercentAdd);

    /// <summary>Has the battle catch up with a soldier's new level or grade.</summary>
    public static void AnnounceStats()
    {
        foreach (var stat in new[] { RefreshInfoType_TeamDamage, RefreshInfoType_TeamCriPercent, RefreshInfoType_PlayerHP })
            csGameInfoController.Current.RefreshGameInfo(stat);
    }

    /// <summary>The honour that the step from a level to the next costs.</summary>
    public int LevelUpPrice(int _level) => _level <= LastCheapLevel
        ? _level * Row.Int(Columns.UpgradePrice)
        : (_level - LastCheapLevel) * Row.Int(Columns.UpgradePrice1);

    /// <summary>
    /// The one rule for gaining a soldier: a new one joins at level 1, an owned one is reinforced, and in the battle scene the
    /// roster is redrawn. Free slots are the caller's concern.
    /// </summary>
    /// <returns>False, with nothing changed, when the soldier <see cref="IsComplete"/>.</returns>
    public bool Gain()
    {
        if (IsComplete)
            return false;
        if (IsOwned)
        {
            Counts.Add(StoreKeys.Reinforce(Key), 1);
        }
        else
        {
            Counts.Set(Key, 1);
            Saved.SetLevel(Key, 1);
        }
        csPlayGameController.GetPlayController()?.mSoldierViewController.RefreshListData();
        return true;
    }
}
