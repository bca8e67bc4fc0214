/*
 * Turns what happens in a fight into sparks, numbers, sounds, shakes, warnings and coins.
 * CreateDamageLabelEffect does this for a hit on a monster and shares ShowDamage with landing
 * projectiles. ShowMonsterCoin decides which monsters pay and how much, then leaves the coin to
 * its controller. The warning and the essence effect are single objects used again and again,
 * which is why both go through Restart.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Effects.csDamageController.DamageType;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase.MonsterType;

namespace Zelvorn.Game.Battle.Hub;

// How the events of a fight reach the screen.
public sealed partial class csPlayGameController
{
    private const int StrongMonsterRewardFactor = 4;
    private const float EssenceEffectSeconds = 1.5f;

    /// <summary>The spark, number, sound and shake of a hit on a monster.</summary>
    public void CreateDamageLabelEffect(
        SceneObject _monster, BigInteger _damage, bool _isCritical, string _particle, bool _isDeadly)
    {
        bool isHeavy = _isCritical || _isDeadly;
        mWeaponController.CreateAttackEffect(_monster, isHeavy ? Prefabs.DefaultAttackEffectCri : _particle);
        Audio.Play(isHeavy ? Sounds.CriticalHit : Sounds.Hit);
        if (isHeavy)
            ShakeInGameScreen(Shakes.Little);
        // A hit that is both deadly and critical shows as deadly; spark, sound and shake are the
        // same for the two.
        ShowDamage(_monster, _damage, _isDeadly ? DamageType_Deadly : _isCritical ? DamageType_Critical : DamageType_Default);
    }

    /// <param name="_animation">One of <see cref="Shakes"/>.</param>
    public void ShakeInGameScreen(string _animation)
    {
        // The option that turns off the hero's effects also stops the shaking.
        if (!Saved.Flag(StoreKeys.OptimizeOption))
            mGroundBaseAnimator.Trigger(_animation);
    }

    /// <summary>Books the gold of a fallen wave monster. Bosses and dungeon monsters pay nothing here.</summary>
    public void ShowMonsterCoin(string _count, SceneObject _posBaseObject)
    {
        var monster = _posBaseObject.Get<csMonsterBase>();
        if (monster.mCurrentMonsterType is not (MonsterType_Default or MonsterType_Default_Strong))
            return;
        // A strong monster with a reward of 50 pays 200, an ordinary one 50.
        int factor = monster.mCurrentMonsterType == MonsterType_Default_Strong ? StrongMonsterRewardFactor : 1;
        mCoinController.CreateObjectCoin(
            _count, _posBaseObject, csCoinObject.CoinType.CoinType_Gold, monster.mMonsterReward * factor, false);
    }

    public void ShowWarringMessage(csWarnningController.WarringType _warringType)
    {
        Audio.Play(Sounds.Warning);
        Restart(mWarnningController.Owner);
        mWarnningController.ShowType(_warringType);
    }

    public void ShowEssenceEffect()
    {
        Restart(mEssenceEffectObject);
        // DisableEssenceEffect switches the object off again after a second and a half.
        Reschedule(EssenceEffectSeconds, DisableEssenceEffect);
    }

    public void DisableEssenceEffect() => mEssenceEffectObject.SetActive(false);

    /// <summary>
    /// Switching on an object that is already on changes nothing, so it goes off first; that way an
    /// effect still showing starts over.
    /// </summary>
    private static void Restart(SceneObject _effect)
    {
        _effect.SetActive(false);
        _effect.SetActive(true);
    }

    /// <summary>
    /// The number appears at the monster's own label point, so the object must carry a
    /// csMonsterBase.
    /// </summary>
    private void ShowDamage(SceneObject _monster, BigInteger _damage, csDamageController.DamageType _type) =>
        mDamageController.ShowDamageLabel(_monster.Get<csMonsterBase>().mDamageLabelBase, _damage.ToShort(), _type);
}
