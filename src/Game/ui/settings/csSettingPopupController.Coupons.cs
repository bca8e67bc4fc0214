/*
 * Takes a coupon code from the input field and pays out what it is worth. The send button hands
 * the code to csWebServiceManager, while CheckCouponFromServer posts it to the script itself,
 * parses the reply and passes an accepted one to Redeem. Redeem turns the reward type into a
 * counter, adds the amount and refreshes the labels that show it.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Backup;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Ui.Settings;

public sealed partial class csSettingPopupController
{
    private const string CouponField = "coupon_number";

    /// <summary>
    /// Maps the reward type named in the answer to the counter it raises and the message shown
    /// afterwards. A type without an entry here pays nothing.
    /// </summary>
    private static readonly Dictionary<string, (string CountKey, string MessageKey)> CouponRewards = new()
    {
        ["ZEM"] = (StoreKeys.Zem, Texts.CouponZem),
        ["FOOD"] = (StoreKeys.Food, Texts.CouponHonour),
        ["GOLD"] = (StoreKeys.Gold, Texts.CouponGold),
        ["STAT"] = (StoreKeys.StatPoints, Texts.CouponStatPoints),
    };

    public SceneObject mCouponBase = null!;
    public TextInput mCurrentInputCoupon = null!;

    /// <summary>The live send button, which covers a grey one while there is a code to send.</summary>
    public SceneObject mCouponSendCover = null!;

    public void ChangedCouponNumber() => mCouponSendCover.SetActive(mCurrentInputCoupon.Value != "");

    public void ButtonActionCouponSend()
    {
        if (mCurrentInputCoupon.Value == "" || mPopupController.RefusesWhileUnsaved())
            return;
        csWebServiceManager.GetInstance().CheckCoupon(mCurrentInputCoupon.Value);
    }

    /// <summary>The older coupon check, against the developer's own script. An unreadable answer grants nothing.</summary>
    public IEnumerator<Wait> CheckCouponFromServer()
    {
        var request = WebRequest.Post(Build.CouponScriptUrl, [new(CouponField, mCurrentInputCoupon.Value)]);
        yield return Wait.For(request);

        // An answer with the values 0, any text, A7, ALL, ZEM and 50 is accepted and adds 50 to
        // the Zem counter; one starting with 3 and a reason shows that reason.
        switch (CouponAnswer.Parse(request.Text))
        {
            case CouponAnswer.Accepted coupon:
                Redeem(coupon);
                break;
            case CouponAnswer.Refused refusal:
                ShowMessage(refusal.Reason);
                break;
            default:
                ShowMessage(LO.String(Texts.CouponRejected));
                break;
        }
    }

    private void Redeem(CouponAnswer.Accepted _coupon)
    {
        // The order of the two tests matters: FirstTime is asked only for a code open to everyone,
        // so other codes leave no mark in the save.
        if (_coupon.IsForEveryone && !Saved.FirstTime(StoreKeys.CouponUsed(_coupon.Number)))
        {
            ShowMessage(LO.String(Texts.CouponAlreadyUsed));
            return;
        }
        if (!CouponRewards.TryGetValue(_coupon.RewardType, out var reward))
            return;

        Exchange.Make(ExchangeKinds.Coupon, () => Counts.Add(reward.CountKey, _coupon.Amount));
        Hub.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);
        // Stat points are spent elsewhere than in the header, so the footer tab gets a badge and
        // the hero view is told of something new.
        if (reward.CountKey == StoreKeys.StatPoints)
        {
            Hub.mFooterViewController.NewBadgeInTab(Tags.TabAction3);
            Hub.mContentViewController.SettingNewItem(ContentViewType_Hero);
        }
        ShowMessage(LO.String(reward.MessageKey));
    }

    private void ShowMessage(string _message) => mPopupController.ShowMessagePopup(LO.String(Texts.Notice), _message);
}
