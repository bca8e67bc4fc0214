/*
 * Checks that stages, dungeon floors, levels and quests have the expected number of rows and
 * usable figures in them. Numbered reports a ladder with a missing step, and WholeBut is given the
 * columns that need not hold whole numbers; rules on single columns follow. The comparison in
 * Stages relies on the offsets being texts of zeros, which Offsets checks separately.
 */
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Core.Names.Columns;
using static Zelvorn.Game.Core.Tables.csTableManager;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Playtest.Checks;

// The stages, the dungeons' floors, the levels and the quests: the ladders that a run climbs.
public sealed partial class TableCheck
{
    private void Stages()
    {
        Table stages = Numbered(TableKey_Stage_Level, 100);
        WholeBut(stages, MonsterAttSpeed, BossAttSpeed, MapType);
        Each(stages, "every wave needs a monster", row => Enumerable.Range(1, 4).All(wave => row.Int(Wave(wave)) >= 1));
        (string Column, string Offset)[] scaled =
        [
            (MonsterHp, OffsetKeys.MonsterHp), (MonsterAttPower, OffsetKeys.MonsterAttack),
            (BossHp, OffsetKeys.BossHp), (BossAttPower, OffsetKeys.BossAttack),
        ];
        foreach ((string column, string offset) in scaled)
        {
            // Both operands are text, so the plus appends the offset's zeros: "25" and "000"
            // become 25000. That is stage 1's figure carried into the next hundred, and it must be
            // greater than stage 100's.
            BigInteger nextHundred = (stages[1][column] + GetInstance().GetOffsetInfo(offset)).ToBig();
            Require(nextHundred > stages[100].Big(column), $"Stage 101 must have more {column} than stage 100.");
        }
    }

    private void Offsets()
    {
        // The length is tested too because All is true for an empty text.
        Each(Sized(TableKey_Offset_Info, 8), "an offset is zeros only", row => row[Offset].Length > 0
            && row[Offset].All(c => c == '0'));
        Require(GetInstance().GetOffsetInfo(OffsetKeys.RebirthReward) == "0", "Honour's offset must be one zero.");
    }

    private void Floors()
    {
        WholeBut(Numbered(TableKey_Dungeon_Level, 100));
        Table prison = Numbered(TableKey_PrisonDungeonInfo, 100);
        WholeBut(prison);
        Each(prison, "a floor pays one piece of memory", row => row.Int(RewardZem) == 1);
        (TableKey, int)[] ladders =
        [
            (TableKey_LegacyDungeonInfo, 200), (TableKey_AbyssRebornInfo, 400), (TableKey_TrainingDungeon, 1000),
            (TableKey_DragonDungeon, 500), (TableKey_HeavenDungeonPoseidon, 200),
        ];
        foreach ((TableKey key, int floors) in ladders)
        {
            Table ladder = Numbered(key, floors);
            // Except ignores names that a table lacks, so one list of exempt columns can serve all
            // five ladders.
            WholeBut(ladder, MonsterAttSpeed, LegacyPercent, Percent);
            Each(ladder, "the monster must be able to kill", row => row.Big(MonsterAttPower) > 0
                && row.Float(MonsterAttSpeed) > 0);
        }
    }

    private void Levels()
    {
        WholeBut(Numbered(TableKey_HeroLevel, 101), ValueOf(Agi));
        WholeBut(Numbered(TableKey_HeroLevelNew, 201));
        WholeBut(Numbered(TableKey_DieLevInfo, 99));
        Each(Numbered(TableKey_Rebirth_Reward, 100), "a level needs experience", row => row.Big(Exp) > 0);
        // Only the number and the keys of these rows are checked, not their contents.
        Numbered(TableKey_WeaponLevel, 100);
    }

    private void Quests()
    {
        Table quests = Sized(TableKey_Quest_Info, 23);
        WholeBut(quests, Title, AutoGold, QuestIcon);
        Each(quests, "a quest takes time", row => row.Int(Time) > 0);
        // AutoGold is exempt from the rule on whole numbers because it may be "NULL", so its
        // prices are checked here. "500" passes in row "5" but fails in row "0", where only "NULL"
        // will do.
        Each(quests, "automation is \"NULL\" or, after the first row, a price", row =>
            row[AutoGold] == "NULL" || (row.Key != "0" && IsWhole(row[AutoGold])));
    }
}
