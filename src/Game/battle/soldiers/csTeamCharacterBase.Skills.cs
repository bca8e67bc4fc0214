using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Soldiers.SkillTypes;

namespace Zelvorn.Game.Battle.Soldiers;

// Which method casts which skill. Each returns false, having done nothing, when it refuses.
public partial class csTeamCharacterBase
{
    private bool mIsEnableSkill;

    private static csWeaponController Weapons => Hub.mWeaponController;

    private static csPlayerController Hero => Hub.mCharController;

    public void SkillEnable() => mIsEnableSkill = true;

    public virtual bool CharacterAttackSkill() => mIsEnableSkill && Cast(mSkillType);

    /// <summary>Whether the skill could be cast now, as far as the abyss needs to know.</summary>
    public virtual bool IsAbleCharacterAttackSkill() => mIsEnableSkill && mSkillType switch
    {
        Thunderclap => Monster is not null,
        BloodPact => !IsPactInForce,
        GravityOrb => CanCastOrb(Cancel_Cha_Team_Type_0029_Skill),
        BlackHole => CanCastOrb(Cancel_Cha_Team_Type_0036_Skill),
        IceStorm or GoldenTouch or "" => false,
        _ => true,
    };

    /// <summary>Casts the skill chosen on the formation, whatever the soldier's own.</summary>
    public bool TestSkill() => Cast(Numbered((int)Team.mCurrentSkillType - 1));

    public void ShowSkillEffect(string _skillName, string _dir)
    {
        // Effects made for a hidden soldier would all go off when it returns.
        if (Owner.IsActiveInScene)
            Prefabs.Create(_skillName, _dir).AttachTo(Owner);
    }

    public SceneObject ShowAutoModeEffect()
    {
        Audio.Play(Sounds.Heal);
        return Prefabs.Create(Prefabs.FxPlayerUseAutoTime, PrefabFolders.Etc).AttachTo(Owner);
    }

    private bool Cast(string _skillType) => _skillType switch
    {
        EnergyBolt => Cha_Team_Type_0015_Skill(),
        Fireball => Cha_Team_Type_0016_Skill(),
        RapidVolley => Cha_Team_Type_0017_Skill(),
        LuckyStar => Cha_Team_Type_0018_Skill(),
        ArrowRain => Cha_Team_Type_0019_Skill(),
        VengefulRage => Cha_Team_Type_0020_Skill(),
        QuickMarch => Cha_Team_Type_0021_Skill(),
        Meteor => Cha_Team_Type_0022_Skill(),
        BossSlayer => Cha_Team_Type_0023_Skill(),
        HeavyBlow => Cha_Team_Type_0024_Skill(),
        Thunderclap => Cha_Team_Type_0025_Skill(),
        BattleCry => Cha_Team_Type_0026_Skill(),
        DivineSpear => Cha_Team_Type_0027_Skill(),
        BloodPact => Cha_Team_Type_0028_Skill(),
        GravityOrb => Cha_Team_Type_0029_Skill(),
        DragonCall => Cha_Team_Type_0030_Skill(),
        FirstAid => Cha_Team_Type_0031_Skill(),
        TimeWarp => Cha_Team_Type_0032_Skill(),
        SpringsBlessing => Cha_Team_Type_0033_Skill(),
        IceStorm => Cha_Team_Type_0034_Skill(),
        BlackHole => Cha_Team_Type_0036_Skill(),
        _ => false,
    };

    /// <summary>A multiple of the soldier's attack, after the skill critical roll.</summary>
    private BigInteger SkillDamage(int _times, int _parts = 1) =>
        Weapons.GetSkillDamage_Att(GetTeamAttackDamage() * _times / _parts);

    private void Darken(string _sound = "")
    {
        if (_sound != "")
            Audio.Play(_sound);
        Team.BackGroundSkillAnimation(csTeamPosController.SkillBlack);
    }

    private void ShowCasting() => ShowSkillEffect(Prefabs.TeamSkillEffect2, PrefabFolders.Weapons);
}
