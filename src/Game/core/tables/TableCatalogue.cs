/*
 * Describes each table resource as a layout that Table.Load turns into keyed rows. A name's place
 * in its column list, plus FirstColumn, is the index of the cell it reads, so inserting or
 * reordering a name shifts what the later names read, and a name repeated within one layout makes
 * building the table throw. Layouts with a null key column number their rows by place, from
 * FirstOrdinal: hero levels from 1, quests from 0. Static initializers run in textual order, so
 * the column arrays must stay above the layouts that use them.
 */
using System.Collections.Generic;
using System.Linq;
using static Zelvorn.Game.Core.Names.Columns;
using static Zelvorn.Game.Core.Tables.csTableManager;
using static Zelvorn.Game.Core.Tables.csTableManager.TableKey;

namespace Zelvorn.Game.Core.Tables;

/// <summary>The contract between the authored tables and the game: each table's resource, row key and columns.</summary>
public static class TableCatalogue
{
    /// <summary>
    /// Six stats of three cells each, flattened stat by stat into 18 columns: Lev takes cells 0 to
    /// 2, Str 3 to 5. No cell holds the level itself; the row's place gives it.
    /// </summary>
    private static readonly string[] HeroColumns =
        [.. new[] { Lev, Str, Cha, Con, Def, Agi }.SelectMany(stat => new[] { PriceOf(stat), ValueOf(stat), MaxOf(stat) })];

    /// <summary>
    /// Two cells for each stat and no maximum, so Def3 begins at cell 2.
    /// </summary>
    private static readonly string[] NewHeroColumns =
        [.. new[] { Str2, Def3, Con2 }.SelectMany(stat => new[] { PriceOf(stat), ValueOf(stat) })];

    private static readonly string[] StageColumns =
    [
        StageLev, Wave(1), Wave(2), Wave(3), Wave(4), MonsterHp, MonsterAttPower, MonsterAttSpeed, MonsterReward,
        BossHp, BossAttPower, BossAttSpeed, BossReward, MapType, Exp,
    ];

    /// <summary>
    /// Shared by the dungeon and the prison, so a change here must suit both resources.
    /// </summary>
    private static readonly string[] DoorColumns = [Lev, MonsterHp, AttDamage, AttCount, RewardFood, RewardZem];

    /// <summary>
    /// Common start of the floor tables. The legacy, dragon and Poseidon layouts append one column
    /// of their own, which lands at cell 5; a column added here would move it.
    /// </summary>
    private static readonly string[] FloorColumns = [Lev, MonsterHp, MonsterAttPower, MonsterAttSpeed, MonsterReward];

    /// <summary>
    /// Three fixed cells, then a value and price pair for each of five levels: level 1 reads cells
    /// 3 and 4, level 5 cells 11 and 12.
    /// </summary>
    private static readonly string[] EquipColumns =
        [Key, SpriteName, Name, .. Enumerable.Range(1, 5).SelectMany(level => new[] { EquipValue(level), EquipPrice(level) })];

    /// <summary>
    /// Both the current and the earlier soldier layouts go on from cell 13, after these.
    /// </summary>
    private static readonly string[] SoldierBaseColumns =
        [Key, Icon, Name, Desc, Power, Att, Hp, Cri, UpgradePrice, MaxLev, AttSpeed, Grade, GradeMax];

    /// <summary>
    /// Each mission type takes four cells after the key, so type 2 starts at cell 5.
    /// </summary>
    private static readonly string[] MissionColumns =
    [
        Key,
        .. Enumerable.Range(1, 3).SelectMany(type =>
            new[] { MissionTitle(type), MissionCount(type), MissionRewardType(type), MissionReward(type) }),
    ];

    /// <summary>
    /// Weapon and Bow have damage where the other three skills have an effect. The insurance price
    /// follows all five groups, at cell 16.
    /// </summary>
    private static readonly string[] WeaponLevelColumns =
    [
        Lev,
        .. new[] { Weapon, Bow }.SelectMany(skill => new[] { PriceOf(skill), DamageOf(skill), InfoOf(skill) }),
        .. new[] { Hp, Shield, Potion }.SelectMany(skill => new[] { PriceOf(skill), EffectOf(skill), InfoOf(skill) }),
        PriceOf(Insurance),
    ];

    /// <summary>
    /// Listed under two table keys. Table.Load compares layouts, whose column lists compare by
    /// reference, so sharing this one instance lets both keys match the same cached table.
    /// </summary>
    private static readonly TableLayout Soldiers =
        new("TableSoldierNew", Key, [.. SoldierBaseColumns, SkillKey, ClearCount, BuyPrice, BuyPriceType, UpgradePrice1]);

    /// <summary>Every balance table, in loading order.</summary>
    public static IReadOnlyList<(TableKey Key, TableLayout Layout)> All { get; } =
    [
        (TableKey_WeaponInfo, new("Weapon_Info", ItemKey, [ItemKey, ItemSprite, IconSprite, ItemName, ItemDesc])),
        (TableKey_HeroLevel, new("Hero_Level", null, HeroColumns) { FirstOrdinal = 1 }),
        (TableKey_Stage_Level, new("Stage_Level", StageLev, StageColumns)),
        (TableKey_Dungeon_Level, new("Dungeon_Lev", Lev, DoorColumns)),
        (TableKey_Offset_Info, new("Table_Offset", KeyName, [KeyName, Offset]) { FirstColumn = 1 }),
        (TableKey_Rebirth_Reward, new("Rebirth_Reward", KeyName, [KeyName, Offset, Exp])),
        (TableKey_Quest_Info, new("QuestInfo", null, [Title, Time, AddPrice, AddPercent, Reward, AutoZem, AutoGold, QuestIcon])),
        (TableKey_EquipWeapon, new("EquipWeapon", Key, EquipColumns)),
        (TableKey_EquipShield, new("EquipShield", Key, EquipColumns)),
        (TableKey_Soldier, Soldiers),
        (TableKey_LegacyCommon, new("Legacy_Common", Key, [Key, Icon, Name, Desc, Price, PriceAdd, MaxLev, Value, ValueAdd])),
        (TableKey_Soldier_Monster,
            new("Soldier_Monster", Key, [Key, RewardType, Reward, MonsterHp, AttPower, AttSpeed, MapType, Exp])),
        (TableKey_MissionInfo, new("MissionInfo", Key, MissionColumns)),
        (TableKey_DieLevInfo, new("DieLevInfo", Lev, [Lev, Count, Value])),
        (TableKey_LegacyDungeonInfo, new("LegacyDungeonInfo", Lev, [.. FloorColumns, LegacyPercent])),
        (TableKey_SoldierNew, Soldiers),
        (TableKey_SkillInfo, new("SkillInfo", SkillKey,
            [SkillKey, SkillType, SkillName, SkillDesc, SkillIcon, SkillPercent, SkillPercentAdd, SkillKind])),
        (TableKey_AbyssRebornInfo, new("AbyssDungeonTable", Lev, FloorColumns)),
        (TableKey_PrisonDungeonInfo, new("Prison_Dungeon_Lev", Lev, DoorColumns)),
        (TableKey_HeroLevelNew, new("Hero_Level_New", null, NewHeroColumns) { FirstOrdinal = 1 }),
        (TableKey_TrainingDungeon, new("TrainingDungeonInfo", Lev, FloorColumns)),
        (TableKey_DragonDungeon, new("DragonDungeonInfo", Lev, [.. FloorColumns, EggCount])),
        (TableKey_DragonEggReward, new("DragonEggRewardInfo", RewardKey, [RewardKey, RewardType, RewardMaxLevel])),
        (TableKey_HeavenDungeonPoseidon, new("HeavenDungeonPoseidon", Lev, [.. FloorColumns, Percent])),
        (TableKey_WeaponLevel, new("Weapon_Level", Lev, WeaponLevelColumns)),
        (TableKey_PetLevel, new("PetInfo", Key, [Key, Name, Desc, Icon, Value, ValueAdd, MaxLev, Price, PriceAdd])),
    ];

    /// <summary>The layout of a soldier table from before skills had a table of their own.</summary>
    public static TableLayout EarlierSoldiers(string _resource) => new(_resource, Key,
    [
        .. SoldierBaseColumns, SkillType, SkillName, SkillDesc, SkillIcon, SkillPercent, SkillPercentAdd,
        ClearCount, BuyPrice, BuyPriceType,
    ]);
}
