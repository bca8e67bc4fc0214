using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Soldiers;

// Skills that land at once or fall from the sky: rage, the boss slayer, the heavy blow, thunder and the spear.
public partial class csTeamCharacterBase
{
    /// <summary>The multiple of its attack that a raging soldier would deal for a hero with no health left.</summary>
    private const int FullRage = 50;

    private bool Cha_Team_Type_0020_Skill()
    {
        float health = Hero.mPlayerHPProgress.GetProgressValue();
        if (health is 0 or 1)
            return false;
        if (Smite(GetTeamAttackDamage() * (int)((1 - health) * FullRage), Prefabs.SkillAttackRage))
            ShowAutoModeEffect();
        return true;
    }

    private bool Cha_Team_Type_0023_Skill()
    {
        if (Monster?.Get<csMonsterBase>().mCurrentMonsterType != csMonsterBase.MonsterType.MonsterType_Boss)
            return false;
        Smite(SkillDamage(_times: 10), Prefabs.SkillAttackSlayer);
        return true;
    }

    private bool Cha_Team_Type_0024_Skill()
    {
        if (!Smite(SkillDamage(_times: 4), Prefabs.SkillAttackBlow))
            return false;
        ShowCasting();
        return true;
    }

    private bool Cha_Team_Type_0025_Skill()
    {
        if (Monster is null)
            return false;
        Darken();
        Hub.Shot_Thunder_From_Sama(SkillDamage(_times: 25));
        return true;
    }

    private bool Cha_Team_Type_0027_Skill()
    {
        if (!Hub.Shot_God_Spear(Weapons.GetSkillDamage_Att(Team.GetTeamSumAttDamage() * 10)))
            return false;
        Darken();
        mCharacterAnimator.Trigger(AttackTrigger);
        return true;
    }

    /// <returns>Whether a monster was hit.</returns>
    private bool Smite(BigInteger _damage, string _look)
    {
        if (Monster is not { } monster || !Hub.AttackHelper(_damage, false))
            return false;
        Audio.Play(Sounds.HeavyStrike);
        mCharacterAnimator.Trigger(AttackTrigger);
        Weapons.CreateSkillObject(_look, monster.Position);
        return true;
    }
}
