/*
 * Runs a door that fights without moving. ReadFigures loads its strength from the floor's row,
 * Attack keeps rescheduling itself and scatters its throws over the following second, and a hit
 * starts a blink driven by a repeating call. Death lets the door fall and removes the wreck
 * shortly after.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>
/// The door of a dungeon or prison floor. It stands still and throws things at the hero. Its sprite object is an overlay
/// that shows only while it blinks.
/// </summary>
public sealed class csMonsterDoor : csMonsterBase
{
    private const float VolleySeconds = 1;
    private const float WreckSeconds = 0.5f;

    private int mAttackWeaponCount = 1;
    private int mChangeCount;

    protected override string DisplayName => LO.String(Texts.DoorName);

    public override void CustomUpdate() { }

    public override void StartSetting() { }

    public override void Attack()
    {
        Reschedule(mAttackDelay, Attack);
        for (int i = 0; i < mAttackWeaponCount; i++)
            CallAfter(Dice.Float(0, VolleySeconds), AttackThrowWeapon);
    }

    public void AttackThrowWeapon()
    {
        // A throw can come up to a second after its volley was started, so the battle state is
        // checked again here and not only in Attack.
        if (IsInBattle)
        {
            Hub.mWeaponController.CreateWeaponTargetPlayer(
                csWeaponObject.WeaponType.WeaponType_Single_Point, mAttackDamage, Prefabs.DotWeaponDefault1);
        }
    }

    public override void MonsterDie()
    {
        Fall();
        CallAfter(WreckSeconds, InvokeDestroy);
    }

    public void InvokeDestroy() => Owner.Destroy();

    public override void HitAnimationChangeMaterial()
    {
        mChangeCount = FlashSteps;
        // A second hit during a blink must stop the running repeater first; otherwise two would
        // share one counter and the blink would end early.
        CancelCall(InvokeRepeatingEffect);
        CallEvery(FlashInterval, InvokeRepeatingEffect);
    }

    public void InvokeRepeatingEffect()
    {
        // Counts down before testing, so the last step always hides the overlay. With 4 steps from
        // hidden it goes on, off, on, then off for good.
        bool isOver = --mChangeCount <= 0;
        mSpriteObject.SetActive(!isOver && !mSpriteObject.IsActive);
        if (isOver)
            CancelCall(InvokeRepeatingEffect);
    }

    protected override void Flinch() => HitAnimationChangeMaterial();

    /// <param name="_info">The floor's own row.</param>
    protected override void ReadFigures(IReadOnlyDictionary<string, string> _info)
    {
        mMonsterHP = _info[Columns.MonsterHp].ToBig();
        mAttackDelay = VolleySeconds;
        mAttackWeaponCount = _info[Columns.AttCount].ToInt();
        mAttackDamage = _info[Columns.AttDamage].ToBig();
        mMonsterReward = _info[Columns.RewardFood].ToBig();
        mMonsterRewardSub = _info[Columns.RewardZem].ToBig();
        // Hit points kept from an earlier fight take precedence over the full figure. They are
        // cleared right after reading, so they serve one door only.
        mCurrentMonsterHP = Saved.Big(StoreKeys.DungeonSavedHp, mMonsterHP);
        Saved.Clear(StoreKeys.DungeonSavedHp);
    }
}
