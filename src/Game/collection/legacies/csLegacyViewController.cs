using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>The legacy tab: the list, how many are owned, and the ways to a rebirth and to the merchant.</summary>
public sealed partial class csLegacyViewController : csEventListener
{
    public static readonly Vec2 RebirthButtonBeside = (-99, 269), RebirthButtonAlone = (0, 269);

    private const int mRebirthStage = 20;

    public SceneObject mPurchaseButtonObject = null!;
    public SceneObject mRebirthButtonObject = null!;
    public csLegacyViewContainer mLegacyViewContainer = null!;
    public Label mItemCountLabel = null!;
    public Label mLabelButtonRebirth = null!;
    public Label mLabelButtonGetLegacy = null!;

    private static csPlayGameController Hub => csPlayGameController.Current;

    /// <summary>The tab, shown or not; null outside the battle scene.</summary>
    public static csLegacyViewController? Find() => csPlayGameController.GetPlayController()?.mContentViewController
        .GetContentViewController(csContentViewController.ContentViewType.ContentViewType_Legacy).Get<csLegacyViewController>();

    /// <summary>The keys of the legacies not owned yet. The dragon's is never among them.</summary>
    public List<string> GetUnusableItemList(bool _isIncludeDungeonLegacy) =>
    [
        .. from legacy in LegacyRecord.All
           where legacy.Level <= 0 && (_isIncludeDungeonLegacy ? legacy != LegacyRecord.Dragon : legacy.IsOrdinary)
           select legacy.Key,
    ];

    /// <summary>Gives a legacy its first level. An owned one keeps the level it has.</summary>
    public void SetFirstLevelUP(string _itemKey)
    {
        Audio.Play(Sounds.NewTreasure);
        if (Saved.Level(_itemKey) == 0)
            Saved.SetLevel(_itemKey, 1);
        RefreshItemCount();
    }

    /// <summary>Lists what is owned now, and offers the merchant while there is anything left to sell.</summary>
    public void RefreshPurchasedInfo()
    {
        mLegacyViewContainer.RefreshListData();
        RefreshItemCount();
        bool isAnyForSale = GetUnusableItemList(false).Count > 0;
        mPurchaseButtonObject.SetActive(isAnyForSale);
        mRebirthButtonObject.LocalPosition = isAnyForSale ? RebirthButtonBeside : RebirthButtonAlone;
    }

    public void RefreshGameInfo() => mLegacyViewContainer.Listener(Tags.Refresh);

    public void RefreshItemCount() => mItemCountLabel.Text =
        $"{mLegacyViewContainer.GetAbleItemList().Count.ToText()} / {csStringUtill.CURRENT_PLAYER_LEGACY_MAX_COUNT.ToText()}";

    public override void Listener(string _tag, Dictionary<string, string>? _info) => mLegacyViewContainer.Listener(_tag);

    public void ButtonActionLegacyPurchase() => Hub.mPopupController.ShowPopupLegacyPurchase();

    public void ButtonActionRebirth()
    {
        if (!csRecyclePopupController.IsOfferedIn(Hub.mCurrentGameMode))
            return;
        Audio.Play(Sounds.Button);
        if (Hub.mStageController.GetCurrentStage().ToInt() >= mRebirthStage)
            Hub.mPopupController.ShowRecyclePopup(null, "");
        else
            Hub.mPopupController.ShowNotice(Texts.RebirthLocked);
    }

    protected override void OnStart()
    {
        RefreshPurchasedInfo();
        mLabelButtonRebirth.Text = LO.String(Texts.LegacyTabRebirth);
        mLabelButtonGetLegacy.Text = LO.String(Texts.LegacyTabBuy);
    }
}
