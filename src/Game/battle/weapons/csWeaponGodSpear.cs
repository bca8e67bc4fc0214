using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A spear that hangs over the field for a moment and then strikes whichever monster is in battle.</summary>
public sealed class csWeaponGodSpear : Component
{
    public const float FlashSeconds = 0.75f;
    public const float StrikeSeconds = 1.1f;

    private BigInteger mDamage;

    public void ShotMonster(BigInteger _damage)
    {
        mDamage = _damage;
        CallAfter(FlashSeconds, PlaySoundEffect_1);
        CallAfter(StrikeSeconds, DestroyObject);
    }

    private void PlaySoundEffect_1()
    {
        Audio.Play(Sounds.GodSpear);
        csPlayGameController.Current.mTeamPosController.BackGroundSkillAnimation(csTeamPosController.WhiteSplash);
    }

    private void DestroyObject()
    {
        // A monster that died while play is stopped would never be followed by the next one.
        csPlayGameController hub = csPlayGameController.Current;
        if (hub.GetIsPlayingGame() && hub.mMonsterFactory.GetMonster_Battle_State() is { } monster)
            hub.mWeaponController.Strike(monster, mDamage);
        Owner.Destroy();
    }
}
