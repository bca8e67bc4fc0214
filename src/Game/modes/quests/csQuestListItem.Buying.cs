/*
 * Handles presses on a quest row's buttons and spends Zem or gold on levels. A press goes to
 * BuyWithZem or BuyWithGold, which pass AddLevels to the exchange; only a purchase that goes
 * through starts the quest and redraws the whole list. The scheduled call to
 * SetButtonsStateDefault doubles as the record that the five-level button is out, so no separate
 * flag is kept.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Modes.Quests;

// The row's buttons. A purchase unfolds the button for five levels, which folds away when it is left alone.
public sealed partial class csQuestListItem
{
    private const float UpgradePanelSeconds = 5;

    public Animator mUpgradeButtonBaseAnimator = null!;

    public void ButtonActionUpgrade()
    {
        Audio.Play(Sounds.Button);
        if (ZemPrice is { } zem)
            BuyWithZem(zem);
        else
            BuyWithGold(1);
        RefreshInfo();
    }

    public void ButtonActionUpgrade_5()
    {
        Audio.Play(Sounds.Button);
        // A quest still at level zero is refused here, so on this row the first level comes from
        // the other button.
        if (Quest.Level > 0)
            BuyWithGold(QuestRecord.BulkLevels);
        RefreshInfo();
    }

    public void ButtonActionTryQuest()
    {
        Audio.Play(Sounds.Button);
        if (Quest.Level > 0)
            mQuestController.TryDoQuest(mCurrentIndex);
    }

    protected override void OnDisable() => FoldUpgradePanel();

    private void BuyWithZem(BigInteger _price)
    {
        if (Saved.Flag(StoreKeys.QuestZemPurchased) || !mQuestController.IsPrevAutoZemBuy(mCurrentIndex)
            || !Exchange.TryBuy(ExchangeKinds.QuestLevel, StoreKeys.Zem, _price, () => AddLevels(1)))
            return;

        RefreshHeader(RefreshLabelType_Zem);
        StartAndRedraw();
    }

    private void BuyWithGold(int _levels)
    {
        // Read before the purchase, because AddLevels raises the level; a first purchase, from
        // level 0 to 1, must not unfold the panel.
        bool wasOwned = Quest.Level > 0;
        if (!Exchange.TryBuy(ExchangeKinds.QuestLevel, StoreKeys.Gold, Quest.PriceOf(_levels), () => AddLevels(_levels)))
            return;

        if (wasOwned)
            UnfoldUpgradePanel();
        RefreshHeader(RefreshLabelType_Gold);
        StartAndRedraw();
    }

    private void AddLevels(int _levels)
    {
        for (int i = 0; i < _levels; i++)
            Quest.AddLevel();
    }

    private void StartAndRedraw()
    {
        mQuestController.TryDoQuest(mCurrentIndex);
        mViewController.RefreshInfo();
    }

    private void UnfoldUpgradePanel()
    {
        // The unfolding is triggered only when the panel is in; a further purchase within the five
        // seconds just starts the wait again.
        if (!IsCallPending(SetButtonsStateDefault))
            mUpgradeButtonBaseAnimator.Trigger(ShowButtonTrigger);
        Reschedule(UpgradePanelSeconds, SetButtonsStateDefault);
    }

    private void FoldUpgradePanel()
    {
        if (!IsCallPending(SetButtonsStateDefault))
            return;

        // Without this the waiting call would still fire and trigger the folding a second time.
        CancelCall(SetButtonsStateDefault);
        SetButtonsStateDefault();
    }

    private void SetButtonsStateDefault() => mUpgradeButtonBaseAnimator.Trigger(DefaultTrigger);
}
