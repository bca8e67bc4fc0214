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
        if (Smite(GetTeamAttackDamage() * (int)((1 - health) * FullRage)))
            ShowAutoModeEffect();
        return true;
    }

    private bool Cha_Team_Type_0023_Skill()
    {
        if (Monster?.Get<csMonsterBase>().mCurrentMonsterType != csMonsterBase.MonsterType.MonsterType_Boss)
            return false;
        // The slayer's mark on the monster is its only look: without it the skill would pass for a plain hit.
        Smite(SkillDamage(_times: 10), Prefabs.SkillAttackSlayer);
        return true;
    }

    private bool Cha_Team_Type_0024_Skill()
    {
        // The hammer is the blow's own look: the glow on the soldier that follows it comes with the meteor and the ice
        // storm as well.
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

    /// <param name="_look">Shown on the monster when it was hit.</param>
    /// <returns>Whether a monster was hit.</returns>
    private bool Smite(BigInteger _damage, string? _look = null)
    {
        if (Monster is not { } monster || !Hub.AttackHelper(_damage, false))
            return false;
        Audio.Play(Sounds.HeavyStrike);
        mCharacterAnimator.Trigger(AttackTrigger);
        if (_look is not null)
            Weapons.CreateSkillObject(_look, monster.Position);
        return true;
    }
}
