/*
 * Gives the text of the balance tables' column names, so that callers need not spell them out. A
 * constant is either a whole name or a stem, and some are both; the methods build the remaining
 * names by adding a suffix to a stem or by setting a number into a fixed pattern. They only join
 * text: no method checks that a table has the column or that a number is in range. Each value has
 * to match the table's heading, so the two must change together.
 */
using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

/// <summary>The column names of the balance tables.</summary>
public static class Columns
{
    // In several tables.
    public const string Key = "key";
    /// <summary>
    /// Also a stem: MaxOf(Lev) gives "lev_max", which is not the "max_lev" of MaxLev. EquipValue
    /// and EquipPrice spell out their own "lev", so a change here does not reach them.
    /// </summary>
    public const string Lev = "lev";
    public const string Name = "name";
    public const string Desc = "desc";
    public const string Icon = "icon";
    /// <summary>
    /// MissionTitle builds on this value, so changing it renames the numbered mission columns too.
    /// Count, RewardType and Reward are tied to their mission methods in the same way.
    /// </summary>
    public const string Title = "title";
    public const string Exp = "exp";
    public const string Count = "count";
    public const string Value = "value";
    public const string ValueAdd = "value_add";
    public const string Price = "price";
    public const string PriceAdd = "price_add";
    public const string MaxLev = "max_lev";
    public const string Reward = "reward";
    public const string RewardType = "reward_type";
    public const string MapType = "map_type";
    public const string Percent = "percent";

    // Stages and dungeon floors.
    public const string StageLev = "stagelev";
    public const string MonsterHp = "monster_hp";
    public const string MonsterAttPower = "monster_att_power";
    public const string MonsterAttSpeed = "monster_att_speed";
    public const string MonsterReward = "monster_reward";
    public const string BossHp = "boss_hp";
    public const string BossAttPower = "boss_att_power";
    public const string BossAttSpeed = "boss_att_speed";
    public const string BossReward = "boss_reward";
    public const string AttDamage = "att_damage";
    public const string AttCount = "att_count";
    public const string AttPower = "att_power";
    public const string RewardFood = "reward_food";
    public const string RewardZem = "reward_zem";
    public const string LegacyPercent = "legacy_percent";
    public const string EggCount = "egg_count";
    public const string RewardKey = "reward_key";
    /// <summary>
    /// The capital L is part of the column name, unlike the all-lowercase names around it.
    /// </summary>
    public const string RewardMaxLevel = "reward_maxLevel";

    // Offsets and rebirth.
    public const string KeyName = "keyname";
    public const string Offset = "offset";

    // Quests.
    public const string Time = "time";
    public const string AddPrice = "addprice";
    public const string AddPercent = "addpercent";
    public const string AutoZem = "autozem";
    public const string AutoGold = "autogold";
    public const string QuestIcon = "quest_icon";

    // Equipment and weapon skills.
    public const string SpriteName = "sprite_name";
    public const string ItemKey = "itemkey";
    public const string ItemSprite = "itemsprite";
    public const string IconSprite = "iconsprite";
    public const string ItemName = "itemname";
    public const string ItemDesc = "itemdesc";

    // Soldiers and their skills.
    public const string Power = "power";
    public const string Att = "att";
    /// <summary>
    /// A whole name for soldiers but a stem for weapon levels, where PriceOf(Hp) gives "hp_price".
    /// </summary>
    public const string Hp = "hp";
    public const string Cri = "cri";
    public const string AttSpeed = "att_speed";
    public const string UpgradePrice = "upgrade_price";
    public const string UpgradePrice1 = "upgrade_price_1";
    public const string Grade = "grade";
    public const string GradeMax = "grade_max";
    public const string ClearCount = "clear_count";
    public const string BuyPrice = "buy_price";
    public const string BuyPriceType = "buy_price_type";
    public const string SkillKey = "skill_key";
    public const string SkillType = "skill_type";
    public const string SkillName = "skill_name";
    public const string SkillDesc = "skill_desc";
    public const string SkillIcon = "skill_icon";
    public const string SkillPercent = "skill_percent";
    public const string SkillPercentAdd = "skill_percent_add";
    public const string SkillKind = "skill_kind";

    // Story lines.
    public const string Stage = "stage";
    public const string Guest = "guest";
    public const string OrderType = "orderType";
    public const string Ment = "ment";

    // The stems of the hero tables' columns, which PriceOf, ValueOf and MaxOf complete. Lev is the blessing's.
    public const string Str = "str";
    public const string Cha = "cha";
    public const string Con = "con";
    public const string Def = "def";
    public const string Agi = "agi";
    /// <summary>
    /// The digit belongs to the stem: PriceOf(Str2) gives "str2_price", a different column from the
    /// "str_price" of PriceOf(Str).
    /// </summary>
    public const string Str2 = "str2";
    public const string Def3 = "def3";
    public const string Con2 = "con2";

    // The stems of the weapon-level table's columns, with Hp.
    public const string Weapon = "weapon";
    public const string Bow = "bow";
    public const string Shield = "shield";
    /// <summary>
    /// The value, not the constant's name, goes into the column: PriceOf(Potion) gives
    /// "posion_price".
    /// </summary>
    public const string Potion = "posion";
    public const string Insurance = "insurance";

    /// <summary>
    /// Expects a bare stem, as do the five methods after it: Str gives "str_price", while a name
    /// that is already complete would get a second suffix.
    /// </summary>
    public static string PriceOf(string _stem) => _stem + "_price";

    public static string ValueOf(string _stem) => _stem + "_value";

    public static string MaxOf(string _stem) => _stem + "_max";

    public static string DamageOf(string _stem) => _stem + "_damage";

    public static string EffectOf(string _stem) => _stem + "_effect";

    public static string InfoOf(string _stem) => _stem + "_info";

    /// <summary>The number of monsters in wave 1 to 4 of a stage.</summary>
    public static string Wave(int _wave) => Invariant($"stage_{_wave}");

    /// <summary>What an equipment tier gives at level 1 to 5.</summary>
    public static string EquipValue(int _level) => Invariant($"lev{_level}_val");

    /// <summary>
    /// The level sits inside the name, so level 3 gives "lev3_price", whereas PriceOf(Lev) gives
    /// "lev_price" with no level.
    /// </summary>
    public static string EquipPrice(int _level) => Invariant($"lev{_level}_price");

    /// <summary>
    /// The number follows the name with no underscore, so type 2 gives "title2". Invariant keeps
    /// the number's text the same whatever the device's culture.
    /// </summary>
    public static string MissionTitle(int _type) => Invariant($"{Title}{_type}");

    public static string MissionCount(int _type) => Invariant($"{Count}{_type}");

    /// <summary>
    /// Type 2 gives "reward_type2", and MissionReward gives "reward2" for the same type; pass both
    /// the same number to read a matching pair.
    /// </summary>
    public static string MissionRewardType(int _type) => Invariant($"{RewardType}{_type}");

    public static string MissionReward(int _type) => Invariant($"{Reward}{_type}");
}
