/*
 * Pays the gold, honour and Zem of an offline reward record and shows the amounts. The payment is
 * part of ShowPopup, not of the button: by the time the player can press it, the counts have been
 * raised, and ButtonActionClose only closes. Each call of ShowPopup pays again, so a record should
 * be shown once.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Time;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>Pays what the soldiers earned while the player was away, as it opens, and shows it.</summary>
public sealed class csPopupSoldierQuestReward : StackedPopup
{
    public Label mLabelGold = null!;
    public Label mLabelHonor = null!;
    public Label mLabelZem = null!;
    public Sprite mSoldierSprite = null!;
    public Label mTitleLabel = null!;
    public Label mDescLabel1 = null!;
    public Label mDescLabel2 = null!;
    public Label mDescLabel3 = null!;
    public Label mApplyButtonLabel = null!;

    /// <param name="_infoContainer">The record of an <see cref="OfflineReward"/>.</param>
    public void ShowPopup(csPopupController _popupController, Dictionary<string, string> _infoContainer)
    {
        mPopupController = _popupController;
        // One exchange spans the three payments, so they are made under the same kind, TimeAway.
        using (Exchange.Open(ExchangeKinds.TimeAway))
        {
            // The record must contain all the keys read here and below, since the dictionary's
            // indexer throws on a missing one. The amounts are text and become BigInteger before
            // they are added.
            Pay(StoreKeys.Gold, _infoContainer[OfflineReward.Gold].ToBig(), mLabelGold);
            // Honour is kept under StoreKeys.Food, as in the missions' payments.
            Pay(StoreKeys.Food, _infoContainer[OfflineReward.Honour].ToBig(), mLabelHonor);
            Pay(StoreKeys.Zem, _infoContainer[OfflineReward.Zem].ToBig(), mLabelZem);
        }
        // Comes after the payments so that the header shows the new balances.
        csPlayGameController.Current.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);

        mSoldierSprite.PictureName = _infoContainer[OfflineReward.Soldier];
        mTitleLabel.Text = LO.String(Texts.WelcomeBackTitle);
        mDescLabel1.Text = LO.String(Texts.WelcomeBackGreeting);
        mDescLabel2.Text = LO.String(Texts.WelcomeBackEarnings);
        mDescLabel3.Text = LO.String(Texts.WelcomeBackHint);
        mApplyButtonLabel.Text = LO.String(Texts.Ok);
    }

    public override void ButtonActionClose() => Close();

    private static void Pay(string _currencyKey, BigInteger _amount, Label _label)
    {
        Counts.Add(_currencyKey, _amount);
        // Shows the amount just paid, shortened for display, and not the new balance. The count
        // receives the full amount.
        _label.Text = _amount.ToShort();
    }
}
