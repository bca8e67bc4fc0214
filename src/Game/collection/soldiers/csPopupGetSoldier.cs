/*
 * Shows four soldiers for hire, whose keys are saved as one joined text. RefreshData reads that
 * text, after a new draw if it is missing or its time has run out, and gives one key to each card.
 * It runs when the popup is shown, enabled or uncovered, and after a press on refresh. In between,
 * a call each second updates only the time label.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>The recruit popup: four soldiers drawn at random, who stay an hour of play or until others are paid for.</summary>
public sealed class csPopupGetSoldier : StackedPopup
{
    public static readonly SoldierPrice RefreshPrice = SoldierPrice.InZem(30);

    /// <summary>Joins the offers in their record.</summary>
    public const char Separator = ':';

    private const int OfferCount = 4;
    /// <summary>
    /// Stored anew at each draw. This class sets and reads the remaining time but does not lower
    /// it.
    /// </summary>
    private const int OfferSeconds = 3600;

    public List<csGetSoldierPopupItem> mSlotList = [];
    public Label mLabelCount = null!;
    public Sprite mRefreshMark = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        RefreshData();
    }

    public void RefreshData()
    {
        // Zip pairs cards and keys in order and stops at the shorter side, so a card without a key
        // keeps what it showed.
        foreach (var (card, soldier) in mSlotList.Zip(GetRandomSelectedSoldier()))
            card.SettingKey(soldier);
        mRefreshMark.Owner.SetActive(Counts.CanAfford(StoreKeys.Zem, RefreshPrice.Amount));
        InvokeRepeaterFunc();
    }

    public void ButtonActionRefresh()
    {
        Audio.Play(Sounds.Button);
        using (Exchange.Open(ExchangeKinds.OffersRefresh))
        {
            if (RefreshPrice.TryPay())
                Saved.Clear(StoreKeys.SoldierOffers);
        }
        RefreshData();
    }

    protected override void OnStart() => CallEvery(1, InvokeRepeaterFunc);

    // The offers may have run out while another popup lay on top, hiding this one or not.
    protected override void OnEnable()
    {
        // Before ShowPopup has set the controller there is nothing to do, as ShowPopup fills the
        // cards itself.
        if (mPopupController is not null)
            RefreshData();
    }

    public override void ShownAgain() => RefreshData();

    private static string[] GetRandomSelectedSoldier()
    {
        // Either sign is enough: after a paid refresh the time may still stand at 1200, but the
        // text is gone.
        if (!Saved.Has(StoreKeys.SoldierOffers) || Counts.Get(StoreKeys.SoldierOffersRefreshTime) <= 0)
            DrawOffers();
        return Saved.Text(StoreKeys.SoldierOffers).Split(Separator);
    }

    private static void DrawOffers()
    {
        List<SoldierRecord> candidates = [.. SoldierRecord.Recruitable];
        // Has to come before the loop, which takes the drawn soldiers out of this list; afterwards
        // they would miss being put back on sale.
        SoldierRecord.ClearBought(candidates);
        var offers = new List<string>();
        while (offers.Count < OfferCount)
        {
            SoldierRecord drawn = Dice.Pick(candidates);
            // Keeps a drawn soldier from coming up twice, so there must be at least OfferCount
            // candidates.
            candidates.Remove(drawn);
            offers.Add(drawn.Key);
        }
        Saved.Set(StoreKeys.SoldierOffers, string.Join(Separator, offers));
        Counts.Set(StoreKeys.SoldierOffersRefreshTime, OfferSeconds);
    }

    private void InvokeRepeaterFunc() =>
        mLabelCount.Text = csStringUtill.GetChangeToTimeString(Counts.Int(StoreKeys.SoldierOffersRefreshTime));
}
