/*
 * Names the templates of the party: hits, projectiles, skill effects, blessings and the popups
 * about soldiers. Callers give a name and a folder to Prefabs.Create, and the folder changes from
 * group to group: hits and projectiles are in PrefabFolders.Weapons, blessings in
 * PrefabFolders.Etc.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    /// <summary>
    /// The same text is the stem of the keys from ItemKeys.Soldier, where number 7 gives
    /// "Cha_Team_Type_0007". Without a number it is no soldier's key.
    /// </summary>
    public const string ChaTeamType = "Cha_Team_Type";

    // Hits and taps, in the weapons folder.
    public const string DefaultAttackEffectBase = "DefaultAttackEffectBase";
    public const string DefaultAttackEffectTeam = "DefaultAttackEffectTeam";
    public const string DefaultAttackEffectCri = "DefaultAttackEffectCri";
    public const string DefaultTouchEffectBase = "DefaultTouchEffectBase";

    // Projectiles and what skills send at a monster, in the weapons folder.
    public const string DotWeaponDefault1 = "dot_weapon_default_1";
    /// <summary>
    /// The prefix repeats the text of PrefabFolders.Weapons but is no path, so the folder still has
    /// to be passed separately.
    /// </summary>
    public const string DotWeaponDefault2 = "dot_weapon_default_2";
    public const string ShotEnergyVolt = "Shot_Energy_Volt";
    public const string ShotFireBall = "Shot_Fire_Ball";
    public const string ShotFireMeteo = "Shot_Fire_Meteo";
    public const string ExplosionForMeteo = "ExplosionForMeteo";
    public const string SkillAttackStorm = "Skill_Attack_Storm";
    public const string SkillAttackSlayer = "Skill_Attack_Slayer";
    public const string SkillAttackBlow = "Skill_Attack_Blow";
    public const string WhiteGodSpear = "WhiteGodSpear";
    public const string GravityDarkBall = "GravityDarkBall";
    public const string DragonObject = "DragonObject";
    public const string IceStorm = "IceStorm";
    public const string TeamSkillEffect2 = "TeamSkillEffect2";

    // Blessings on the soldiers and the hero, in the folder "etc".
    public const string TeamSkillBuff18 = "TeamSkillBuff_18";
    /// <summary>
    /// The numbers have gaps (18, 21, 26, 28, 32, 33, 35), so a name built from a running index
    /// would ask for templates not listed here.
    /// </summary>
    public const string TeamSkillBuff21 = "TeamSkillBuff_21";
    public const string TeamSkillBuff26 = "TeamSkillBuff_26";
    public const string TeamSkillBuff28 = "TeamSkillBuff_28";
    public const string TeamSkillBuff32 = "TeamSkillBuff_32";
    public const string TeamSkillBuff33 = "TeamSkillBuff_33";
    public const string TeamSkillBuff35 = "TeamSkillBuff_35";

    // Popups.
    public const string PopupGetSoldier = "PopupGetSoldier";
    public const string PopupGetBossSoldier = "PopupGetBossSoldier";
    public const string PopupSoldierInfo = "PopupSoldierInfo";
    public const string PopupSoldierInfoList = "PopupSoldierInfoList";
    public const string PopupGetHero = "Popup_Get_Hero";
}
