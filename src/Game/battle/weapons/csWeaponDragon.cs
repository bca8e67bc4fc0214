/*
 * Deals a skill's damage in equal hits while a dragon is on screen. SettingData must come first,
 * since it stores the share and pace that the clip's first message puts to use. After that the
 * clip drives look, sound and removal through AnimationState, while the hits run on their own
 * timer.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A summoned dragon. Its clip flies it in and out and tells it when to breathe.</summary>
public sealed class csWeaponDragon : Component
{
    private const float CryDelay = 0.2f;

    public SceneObject mFireObject = null!;

    private BigInteger mDamage;
    private int nCount;
    private float mHitInterval;

    /// <summary>
    /// Whole-number division drops the remainder: 100 damage in 3 hits gives 33 each, 99 in all.
    /// The count must not be 0, which would throw.
    /// </summary>
    public void SettingData(BigInteger _damage, int _attackCount, float _sec) =>
        (mDamage, nCount, mHitInterval) = (_damage / _attackCount, _attackCount, _sec / _attackCount);

    public void AnimationState(string _state)
    {
        switch (_state)
        {
            case Tags.FirstMoveDone:
                CallEvery(mHitInterval, SkillAction);
                mFireObject.SetActive(true);
                Audio.Play(Sounds.SummonedDragonFire);
                break;
            case Tags.AudioPingStart:
                Audio.Play(Sounds.SummonedDragonFlash);
                Audio.Play(Sounds.SummonedDragonCry, delay: CryDelay);
                csPlayGameController.Current.mTeamPosController.BackGroundSkillAnimation(csTeamPosController.WhiteSplash);
                break;
            case Tags.SecondMoveDone:
                Audio.Stop(Sounds.SummonedDragonFire);
                mFireObject.SetActive(false);
                break;
            case Tags.ThirdMoveDone:
                Owner.Destroy();
                break;
        }
    }

    /// <summary>
    /// With 3 hits, the fourth call finds the count at 0 and cancels the timer. A hit that finds no
    /// monster still uses up its turn.
    /// </summary>
    private void SkillAction()
    {
        if (nCount-- > 0)
            csPlayGameController.Current.AttackHelper(mDamage, false);
        else
            CancelCall(SkillAction);
    }
}
