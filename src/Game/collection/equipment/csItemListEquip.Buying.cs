/*
 * Sells a tier's levels for gold through BuyUpTo, which both buttons share, and then redraws
 * whatever depends on the level. While levels remain, OfferTheRest brings out the second button
 * and starts its countdown; SetButtonsStateDefault ends both. The pending call doubles as the
 * record that the button is out.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Equipment;

// Buying one level brings out, for a few seconds, a second button that buys all the rest.
public sealed partial class csItemListEquip
{

    private const float MaxButtonSeconds = 5;

    public void ButtonActionUpdgrade() => BuyUpTo(Tier.Level + 1);

    public void ButtonActionUpdgradeMax() => BuyUpTo(EquipTier.MaxLevel);

    /// <summary>Puts the second button away.</summary>
    public void SetButtonsStateDefault()
    {
        // The button may go early, when the tier is maxed or the row is reused or disabled, so the
        // countdown must not outlive it.
        CancelCall(SetButtonsStateDefault);
        mButtonBaseAnimator.Trigger(DefaultTrigger);
    }

    protected override void OnDisable() => SetButtonsStateDefault();

    private void BuyUpTo(int _level)
    {
        Audio.Play(Sounds.Button);
        if (!Tier.TryBuyUpTo(_level))
            return;

        RefreshHeader(RefreshLabelType_Gold);
        // Reaches all rows, because completing this tier opens the next.
        mEquipController.Listener(Tags.Refresh);
        if (IsWeapon)
            Debug.Log("EquipType.EquipType_Weapon : " + _level.ToText());
        mGameInfoController.SetCurrentEquipType(Tier.Type, mCurrentIndex.ToText());
        mGameInfoController.RefreshGameInfo(IsWeapon ? RefreshInfoType_WeaponType : RefreshInfoType_ShieldType);

        if (Tier.IsMaxed)
            SetButtonsStateDefault();
        else
            OfferTheRest();
    }

    private void OfferTheRest()
    {
        mPriceLabel_Max.Text = Tier.PriceTo(EquipTier.MaxLevel).ToShort();
        // A further purchase only restarts the countdown, without sliding the button out again.
        // This must be asked before Reschedule makes a call pending.
        if (!IsCallPending(SetButtonsStateDefault))
            mButtonBaseAnimator.Trigger(ShowButtonTrigger);
        Reschedule(MaxButtonSeconds, SetButtonsStateDefault);
    }
}
