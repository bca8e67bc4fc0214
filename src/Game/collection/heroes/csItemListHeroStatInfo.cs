/*
 * Shows the stat points in hand and sells single points for Zem after a question.
 * ButtonActionPurchase only asks; the answer comes back to Listener under the IsPurchase tag, and
 * a yes leads to BuyPoint. After a purchase the whole hero tab is redrawn, because its stat rows
 * are paid for with these points.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>Shows the unspent stat points, and sells one more for Zem.</summary>
public sealed class csItemListHeroStatInfo : ListCell
{
    public Label mHaveStatTitleLabel = null!;
    public Label mPurchaseStatTitleLabel = null!;
    public Label mStatCountLabel = null!;

    /// <summary>Shown while a point can be bought.</summary>
    public SceneObject mEnablePurchaseCover = null!;

    public csHeroViewController? mHeroViewController;

    /// <summary>Zem a point.</summary>
    public int mStatPrice = 10;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.Refresh or Tags.RefreshStatCount or Tags.RefreshEnablePurchase)
            RefreshStatCount();
        else if (_tag == Tags.IsPurchase && _info.IsYes())
            BuyPoint();
    }

    public void ButtonActionPurchase()
    {
        Audio.Play(Sounds.Button);
        // Without the hero tab the press only makes its sound. This row is named as the listener,
        // which is how the answer finds its way back.
        if (mHeroViewController is not null)
            mPlayGameController.mPopupController.Ask(Texts.Notice, Texts.BuyStatPointQuestion, this, Tags.IsPurchase);
    }

    /// <summary>The row needs no explanation, so this does nothing.</summary>
    public void ButtonActionShowInfo() { }

    protected override void OnStart()
    {
        mHaveStatTitleLabel.Text = LO.String(Texts.StatPoints);
        RefreshStatCount();
    }

    private void RefreshStatCount()
    {
        mStatCountLabel.Text = Counts.Get(StoreKeys.StatPoints).ToShort();
        mEnablePurchaseCover.SetActive(Counts.CanAfford(StoreKeys.Zem, mStatPrice));
    }

    private void BuyPoint()
    {
        // The point is added in the callback handed to the exchange, so payment and point belong
        // to one purchase. A refusal shows the notice and redraws nothing.
        if (!Exchange.TryBuy(ExchangeKinds.StatPoint, StoreKeys.Zem, mStatPrice, () => Counts.Add(StoreKeys.StatPoints, 1)))
        {
            mPlayGameController.mPopupController.ShowNotice(Texts.NotEnoughZem);
            return;
        }
        // The tab sends Refresh on to its stat-point row too, which is how the new count gets
        // drawn.
        mHeroViewController?.Listener(Tags.Refresh);
        RefreshHeader(RefreshLabelType_Zem);
    }
}
