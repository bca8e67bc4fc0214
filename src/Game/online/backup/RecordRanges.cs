/*
 * Builds the rules that BackupCheck.FindUnreadable holds a server's save against. ByKey fills one
 * dictionary with the plain counts and then passes it through AddLadders, AddHero, AddCollection
 * and AddQuests, reading the bounds from the game tables anew at each call. Rules are set by
 * indexer, so a key written twice keeps the later rule without an error. A key that gets no rule
 * here is tried against the stems of ByStem, and failing that only its kind is compared with the
 * local save's.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Online.Backup.RecordRule;

namespace Zelvorn.Game.Online.Backup;

/// <summary>
/// The records that the game reads as counts, and those that it looks up in its tables, by store key, with what the loaded
/// tables know of them: a record outside would find no row, or a figure too long to work with.
/// </summary>
public static partial class RecordRanges
{
    /// <summary>
    /// The ladders that repeat their hundred rows have no end in the tables: a stage, floor or level beyond the highest stage
    /// that the developers' cheats reach is no player's.
    /// </summary>
    public const int HighestStage = 999_999;

    private const int TeamSlots = 3;

    private static readonly string[] FirstStats =
        [ItemKeys.StatBless, ItemKeys.StatStrength, ItemKeys.StatDefence, ItemKeys.StatConstitution, ItemKeys.StatAgility,
            ItemKeys.StatCharisma];

    private static readonly string[] AwakenedStats = [ItemKeys.StatStrength2, ItemKeys.StatDefence3, ItemKeys.StatConstitution2];

    /// <summary>Every record that the rules know, by store key, from the tables of this run.</summary>
    public static Dictionary<string, RecordRule> ByKey()
    {
        var rules = new Dictionary<string, RecordRule>();
        foreach (string key in Currencies.Concat(OtherCounts))
            rules[key] = Count();
        AddLadders(rules);
        AddHero(rules);
        AddCollection(rules);
        AddQuests(rules);
        return rules;
    }

    private static void AddLadders(Dictionary<string, RecordRule> _rules)
    {
        // Number takes the value with its marker or as bare digits, so stage 999,999 passes in
        // either form and 1,000,000 in neither.
        foreach (StoredRung rung in (StoredRung[])[StoredRung.Stage, StoredRung.BestStage])
            _rules[rung.Key] = Number(Markers.Stage, 0, HighestStage);
        foreach (FloorLadder ladder in FloorLadder.All)
        {
            // int.MaxValue stands for a ladder without an end and is cut to HighestStage; a ladder
            // that ends at floor 50 keeps 0 to 50.
            int last = ladder.LastFloor == int.MaxValue ? HighestStage : ladder.LastFloor;
            foreach (StoredRung? rung in (StoredRung?[])[ladder.Floor, ladder.Best])
            {
                // A ladder may lack one of its two rungs, and a missing one has no key to set a
                // rule for.
                if (rung is not null)
                    _rules[rung.Key] = Number(Markers.Stage, 0, last);
            }
        }
        _rules[StoreKeys.AbyssBestStageTemp] = Number(Markers.Stage, 0, csStringUtill.CURRENT_ABYSS_REBORN_MAX_FLOOR);
        // Stored without a marker, so only bare digits pass. The range starts at 1, so a stored 0
        // is refused.
        _rules[StoreKeys.DragonSlainLevel] = Number(Digits, 1, GameTables.DragonFloors.Count);
    }

    private static void AddHero(Dictionary<string, RecordRule> _rules)
    {
        _rules[StoreKeys.AvatarLevel] = Number(Markers.AvatarLevel, 0, HighestStage);
        _rules[StoreKeys.DieLevel] = Count(csGameInfoController.MaxDieLevel);
        _rules[StoreKeys.AwakenCount] = Count(Awakening.MaxCount);
        // The row count serves as the highest level: with 500 rows, level 500 passes and 501 is
        // refused.
        foreach (string stat in FirstStats)
            _rules[StoreKeys.Level(stat)] = Number(Markers.Level, 0, GameTables.HeroLevels.Count);
        foreach (string stat in AwakenedStats)
            _rules[StoreKeys.Level(stat)] = Number(Markers.Level, 0, GameTables.NewHeroLevels.Count);
        foreach (string skill in (string[])[ItemKeys.Bow, ItemKeys.HitPoints])
            _rules[StoreKeys.Level(skill)] = Number(Markers.Level, 0, HighestStage);
        foreach (TableRow pet in GameTables.Pets.Rows)
            _rules[StoreKeys.Level(pet.Key)] = Number(Markers.Level, 0, pet.Int(Columns.MaxLev));
        _rules[StoreKeys.SelectedPet] = Naming(GameTables.Pets.Rows.Select(pet => pet.Key));
        foreach (string type in (string[])[EquipTypes.Weapon, EquipTypes.Shield])
        {
            // Tiers count from 1 and the row count is the last, so an equipped tier of 0 is
            // refused. Each tier also gets a level record of its own, which makes the number of
            // rules grow with the tables.
            int tiers = type == EquipTypes.Weapon ? GameTables.Weapons.Count : GameTables.Shields.Count;
            _rules[StoreKeys.EquippedTier(type)] = Number(Markers.EquipIndex, 1, tiers);
            for (int tier = 1; tier <= tiers; tier++)
                _rules[StoreKeys.EquipLevel(type, tier)] = Count(EquipTier.MaxLevel);
        }
    }

    private static void AddCollection(Dictionary<string, RecordRule> _rules)
    {
        // Copied to a list because it is walked again for each team slot and for the offers below.
        List<SoldierRecord> soldiers = [.. SoldierRecord.All];
        foreach (SoldierRecord soldier in soldiers)
        {
            // The soldier's bare key holds a count without an upper bound; level, grade,
            // reinforcement and boss kills have keys derived from it.
            _rules[soldier.Key] = Count();
            _rules[StoreKeys.Level(soldier.Key)] = Number(Markers.Level, 0, soldier.HighestLevel);
            _rules[StoreKeys.Grade(soldier.Key)] = Count(soldier.Row.Int(Columns.GradeMax));
            _rules[StoreKeys.Reinforce(soldier.Key)] = Count(SoldierRecord.MaxReinforcement);
            _rules[StoreKeys.BossKills(soldier.Key)] = Count();
        }
        // A slot's whole text must be one soldier's key, as no separator is given.
        for (int slot = 1; slot <= TeamSlots; slot++)
            _rules[StoreKeys.TeamPosition(slot)] = Naming(soldiers.Select(soldier => soldier.Key));
        // The text is split at the separator and each part must be a soldier's key, so one unknown
        // name refuses the whole record.
        _rules[StoreKeys.SoldierOffers] = Naming(soldiers.Select(soldier => soldier.Key), csPopupGetSoldier.Separator);

        // Egg prizes of the legacy type raise a legacy's highest level. Their keys must be unique,
        // or ToDictionary throws and ByKey returns no rules at all.
        var extensions = GameTables.DragonEggRewards.Rows.Where(reward => reward[Columns.RewardType] == EggPrizes.Legacy)
            .ToDictionary(reward => reward.Key, reward => reward.Int(Columns.RewardMaxLevel));
        foreach (LegacyRecord legacy in LegacyRecord.All)
        {
            // A legacy without such a prize gets 0. With a MaxLev of 10 and an extension of 5,
            // levels 0 to 15 and extensions 0 to 5 pass; without the prize, levels stop at 10 and
            // the extension must be 0.
            int extension = extensions.GetValueOrDefault(legacy.Key);
            _rules[StoreKeys.Level(legacy.Key)] = Number(Markers.Level, 0, legacy.Row.Int(Columns.MaxLev) + extension);
            _rules[StoreKeys.ExtendedMaxLevel(legacy.Key)] = Count(extension);
            _rules[StoreKeys.LegacyWaiting(legacy.Key)] = Count();
        }
        // These keys are built from the legacy's Number, not from its Key as above.
        foreach (LegacyRecord legacy in LegacyRecord.HeavenLegacies)
            _rules[StoreKeys.PoseidonBootyLegacy(legacy.Number)] = Count();
        _rules[StoreKeys.RebirthRewardLegacy] = Naming(LegacyRecord.All.Select(legacy => legacy.Key));
    }
}
