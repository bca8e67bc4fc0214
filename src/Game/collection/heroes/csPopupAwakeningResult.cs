/*
 * Performs an awakening as it opens, then reports the result. ShowPopup stores the new count
 * first, since the wings, the character and the texts are all drawn from it afterwards. Opening
 * the popup is therefore no mere display: each call counts as one awakening until the maximum is
 * reached.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>Awakens the hero once more, and shows the wings and the stat levels that this brings.</summary>
public sealed class csPopupAwakeningResult : StackedPopup
{
    private const string WingFolder = "images/Character/Wing/";
    private const string FirstWing = "wing_01";
    private const string LaterWing = "wing_02";

    public Label mResultLabel = null!;
    public Label mValueLabel1 = null!;
    public Label mValueLabel2 = null!;
    public Label mValueLabel3 = null!;
    public Label mDescLabel = null!;
    public Sprite mWingSprite = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // Capped at the maximum: a count of 10 stays 10. It must be written before the refreshes
        // below, which read it again.
        Counts.Set(StoreKeys.AwakenCount, Math.Min(Awakening.Count + 1, Awakening.MaxCount));
        Exchange.Deliver(ExchangeKinds.Awakening);

        csPlayGameController hub = csPlayGameController.Current;
        AwakeningRefresh();
        hub.mCharController.AwakeningRefresh();
        ShowStep(Awakening.Count);
        // The hero tab is redrawn only while it is the view on screen.
        if (hub.mContentViewController.mCurrentViewType == csContentViewController.ContentViewType.ContentViewType_Hero)
            hub.mContentViewController.RefreshUIInfo(Tags.Refresh);
    }

    public void AwakeningRefresh()
    {
        mWingSprite.Owner.SetActive(Awakening.Count > 0);
        // The first awakening has a picture of its own; counts 2 to 10 share the later one.
        if (Awakening.Count > 0)
            mWingSprite.Picture = Resources.Picture(WingFolder + (Awakening.Count == 1 ? FirstWing : LaterWing));
    }

    public override void ButtonActionClose() => Close();

    /// <summary>
    /// Each awakening is worth 20 stat levels. A count of 1 shows just 20, a count of 3 shows 40 ▶
    /// 60, and the maximum of 10 shows 200 with the maximum mark in place of the step and the hint.
    /// </summary>
    private void ShowStep(int _count)
    {
        string step = LO.String(Texts.AwakeningStep, _count);
        string before = Awakening.MaxStatLevel(_count - 1).ToText();
        string after = Awakening.MaxStatLevel(_count).ToText();
        (mResultLabel.Text, string levels, mDescLabel.Text) = _count switch
        {
            1 => (step, after, LO.String(Texts.AwakeningFirstHint)),
            Awakening.MaxCount => (RowText.Max, after, RowText.Max),
            _ => (step, $"[777777FF]{before}[-] ▶ {after}", LO.String(Texts.AwakeningNextHint)),
        };
        mValueLabel1.Text = mValueLabel2.Text = mValueLabel3.Text = levels;
    }
}
