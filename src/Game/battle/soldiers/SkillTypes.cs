/*
 * Names the skills a soldier can have, as text that is compared with its mSkillType when the skill
 * is cast, barred by the game mode or armed.
 */
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Soldiers;

/// <summary>The values of the skill table's "skill_type" column.</summary>
public static class SkillTypes
{
    public const string EnergyBolt = "skill_1";
    public const string Fireball = "skill_2";
    public const string RapidVolley = "skill_3";
    public const string LuckyStar = "skill_4";
    public const string ArrowRain = "skill_5";
    public const string VengefulRage = "skill_6";
    public const string QuickMarch = "skill_7";
    public const string Meteor = "skill_8";
    public const string BossSlayer = "skill_9";
    public const string HeavyBlow = "skill_10";
    public const string Thunderclap = "skill_11";
    public const string BattleCry = "skill_12";
    public const string DivineSpear = "skill_13";
    public const string BloodPact = "skill_14";
    public const string GravityOrb = "skill_15";
    public const string DragonCall = "skill_16";
    public const string FirstAid = "skill_17";
    public const string TimeWarp = "skill_18";
    public const string SpringsBlessing = "skill_19";
    public const string IceStorm = "skill_20";
    /// <summary>
    /// Cast has no case for this one and so refuses it; ArmGoldBuff sets it off by a timer instead.
    /// </summary>
    public const string GoldenTouch = "skill_21";
    public const string BlackHole = "skill_22";

    /// <summary>
    /// The range is not checked: 4 gives LuckyStar, while Cast answers false to a number without a
    /// case, such as 0 or 23.
    /// </summary>
    public static string Numbered(int _number) => "skill_" + _number.ToText();
}
