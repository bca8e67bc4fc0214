using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Game.Core.Tables;

/// <summary>Shorthand for <see cref="csTableManager"/>: <c>GameTables.Soldiers[key].Big(Columns.Hp)</c>.</summary>
public static class GameTables
{
    // Rows 1 to 100, read with AtLevel.
    public static Table Stages => Of(TableKey_Stage_Level);
    public static Table DungeonFloors => Of(TableKey_Dungeon_Level);
    public static Table PrisonFloors => Of(TableKey_PrisonDungeonInfo);
    public static Table Rebirth => Of(TableKey_Rebirth_Reward);
    public static Table WeaponSkillLevels => Of(TableKey_WeaponLevel);

    // Rows by level or floor.
    public static Table HeroLevels => Of(TableKey_HeroLevel);
    public static Table NewHeroLevels => Of(TableKey_HeroLevelNew);
    public static Table DieLevels => Of(TableKey_DieLevInfo);
    public static Table LegacyFloors => Of(TableKey_LegacyDungeonInfo);
    public static Table AbyssFloors => Of(TableKey_AbyssRebornInfo);
    public static Table TrainingFloors => Of(TableKey_TrainingDungeon);
    public static Table DragonFloors => Of(TableKey_DragonDungeon);
    public static Table PoseidonFloors => Of(TableKey_HeavenDungeonPoseidon);

    // Rows by key; the quests count from 0.
    public static Table Quests => Of(TableKey_Quest_Info);
    public static Table Missions => Of(TableKey_MissionInfo);
    public static Table Weapons => Of(TableKey_EquipWeapon);
    public static Table Shields => Of(TableKey_EquipShield);
    public static Table WeaponSkills => Of(TableKey_WeaponInfo);
    public static Table Soldiers => Of(TableKey_Soldier);
    public static Table SoldierSkills => Of(TableKey_SkillInfo);
    public static Table WantedSoldiers => Of(TableKey_Soldier_Monster);
    public static Table Legacies => Of(TableKey_LegacyCommon);
    public static Table Pets => Of(TableKey_PetLevel);
    public static Table DragonEggRewards => Of(TableKey_DragonEggReward);

    /// <summary>A figure with the digits of one of the <see cref="OffsetKeys"/> appended so many times.</summary>
    public static BigInteger WithOffset(string _figure, string _offsetKey, int _times) =>
        (_figure + string.Concat(Enumerable.Repeat(csTableManager.GetInstance().GetOffsetInfo(_offsetKey), _times))).ToBig();

    /// <summary>
    /// How often a level has gone round a table of a hundred rows: 0 for 1 to 100, 1 for 101 to 200, and so on.
    /// </summary>
    public static int RoundsOf(int _level) => (_level - 1) / 100;

    private static Table Of(csTableManager.TableKey _key) => csTableManager.GetInstance().GetTableInfo(_key);
}
