/*
 * Promotes or dismisses the soldier of the detail popup. A promotion is paid for and adds one to
 * the stored grade. A dismissal waits for a yes, which reaches Listener under the tag it was asked
 * with, and then resets the soldier's records before the views that depend on them are refreshed.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Soldiers;

// Promotion and dismissal.
public sealed partial class csPopupSoldierDetail
{
    public static readonly SoldierPrice PromotionPrice = SoldierPrice.InZem(30);

    /// <summary>
    /// With a GradeMax of 5, a soldier at grade 4 can go up once more, and one at 5 cannot.
    /// </summary>
    private bool CanBePromoted => mSoldier.GradeLevel < mSoldier.Row.Int(Columns.GradeMax);

    public void ButtonActionUpgrade()
    {
        Audio.Play(Sounds.Button);
        if (!CanBePromoted)
            return;
        using (Exchange.Open(ExchangeKinds.SoldierPromotion))
        {
            // A refused payment leaves here with the grade untouched, and the exchange is closed
            // on the way out.
            if (!PromotionPrice.PayOrExplain())
                return;
            Counts.Add(StoreKeys.Grade(mSoldier.Key), 1);
        }
        // The new grade is stored by now, so both the announced stats and the redrawn popup can
        // take it in.
        SoldierRecord.AnnounceStats();
        RefreshInfo();
    }

    public void ButtonActionSell()
    {
        Audio.Play(Sounds.Button);
        mPopupController.Ask(Texts.Notice, Texts.DismissQuestion, this, Tags.AskDelete);
    }

    public override void ButtonActionClose()
    {
        Debug.Log(nameof(ButtonActionClose));
        base.ButtonActionClose();
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.AskDelete || !_info.IsYes())
            return;
        CloseWithNotice(Texts.Dismissed);
        Dismiss();
    }

    /// <summary>A tenth of what the soldier's next level would cost below level 50. Dismissal does not pay it.</summary>
    public string GetPriceSoldier() => (mSoldier.Row.Int(Columns.UpgradePrice) * mSoldier.Level / 10).ToText();

    /// <summary>Reinforcement stays, and a soldier who is hired again starts with one promotion.</summary>
    private void Dismiss()
    {
        // The records change before the refreshes below, which would otherwise show the soldier as
        // still hired.
        Counts.Set(StoreKeys.Grade(mSoldier.Key), 1);
        Counts.Set(mSoldier.Key, 0);
        Saved.Clear(StoreKeys.Level(mSoldier.Key));

        csPlayGameController hub = csPlayGameController.Current;
        hub.mSoldierViewController.RefreshListData();
        hub.mTeamPosController.DisableCharacter(mSoldier.Key);
        // Comes after the soldier has left the formation, so the player's health is refreshed
        // without him.
        csGameInfoController.Current.RefreshGameInfo(csGameInfoController.RefreshInfoType.RefreshInfoType_PlayerHP);
        hub.mContentViewController.RefreshUIInfo(Tags.Refresh);
    }
}
