/*
 * Draws one quest row and keeps it up to date. SettingIndex ties the row to a quest, on enabling
 * and when the list hands it an entry, and RefreshInfo then fills the labels from that quest's
 * record. Between full redraws two lighter paths run: ShowTimer on each fixed update, and
 * RefreshEnablePurchase when a refresh tag arrives. ShowTimer relies on mMaxTime, which
 * RefreshInfo sets, so a row needs its index before its timer means anything.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>The row of one quest: its timer, its pay and the price of its next levels.</summary>
public sealed partial class csQuestListItem : ListCell
{
    /// <summary>
    /// The cover of a quest not yet bought lies under the buy button, unless another quest must be bought first.
    /// </summary>
    public const int CoverDepth = 9, ButtonDepth = 10, LockedCoverDepth = 13;

    private const string LevelPrefix = "Lev.";

    public csQuestViewContainer mViewController = null!;
    public Label mTitleLabel = null!;
    public Label mLevelLabel = null!;
    public Label mDescTimeLabel = null!;
    public Label mDescCoinLabel = null!;
    public Label mAddRewardLabel = null!;
    public ProgressBar mProgressBar = null!;
    public Button mEnalbleQuestButton = null!;
    public Sprite mPriceSprite = null!;
    public Label mPriceLabel = null!;
    public Sprite mPriceSprite5 = null!;
    public Label mPriceLabel5 = null!;

    /// <summary>On the second price button, which covers the level while it is out: the level now and after it.</summary>
    public Label mLevelLabel5 = null!;
    public SceneObject mEnablePurchase = null!;
    public SceneObject mEnablePurchase_5 = null!;
    public SceneObject mDisableCover = null!;

    private int mCurrentIndex;
    private float mMaxTime;
    /// <summary>
    /// The seconds now on the time label, kept so that the text is built only when the number
    /// changes; -1 stands for none yet, since a time of zero or more never rounds to it.
    /// </summary>
    private int mShownSeconds = -1;

    private csQuestController mQuestController => field ??= mPlayGameController.Owner.Get<csQuestController>();
    /// <summary>
    /// Made anew from the index at each use, so nothing has to be renewed when the row turns to
    /// another quest.
    /// </summary>
    private QuestRecord Quest => new(mCurrentIndex);

    /// <summary>The price of the first level while that is still to be bought, and with Zem.</summary>
    private BigInteger? ZemPrice => Quest.Level == 0 ? Quest.ZemPrice : null;

    public void SettingIndex(int _index)
    {
        // A row can pass from one quest to another, so an unfolded five-level button is folded
        // first, or it would stay out over the new quest.
        if (_index != mCurrentIndex)
            FoldUpgradePanel();
        mCurrentIndex = _index;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        QuestRecord quest = Quest;
        bool isBought = quest.Level > 0;
        int bonus = mGameInfoController.GetQuestRewardAddPercent();
        mTitleLabel.Text = quest.Row.Translated(Columns.Title);
        mEnalbleQuestButton.NormalSprite = quest.Row[Columns.QuestIcon];
        // Must be set before ShowTimer below, which shows it as the time of an idle quest and
        // divides by it for a running one.
        mMaxTime = quest.Seconds;
        mLevelLabel.Text = LevelPrefix + quest.Level.ToText();
        // With five levels to a bulk purchase, level 10 reads "Lev.10 ▶ 15".
        mLevelLabel5.Text = $"{LevelPrefix}{quest.Level.ToText()} ▶ {(quest.Level + QuestRecord.BulkLevels).ToText()}";
        mAddRewardLabel.Text = isBought ? "+" + quest.Step.PlusPercent(bonus).ToShort() : LO.String(Texts.Unlock);
        mDescCoinLabel.Text = isBought ? quest.Value.PlusPercent(bonus).ToShort() : "0";
        mDisableCover.SetActive(!isBought);
        ShowPrices();
        ShowTimer();
        RefreshEnablePurchase();
    }

    public void RefreshEnablePurchase()
    {
        if (ZemPrice is { } zem)
        {
            // BuyWithZem asks IsPrevAutoZemBuy as well, so the marker and the press have to change
            // together.
            mEnablePurchase.SetActive(mQuestController.IsPrevAutoZemBuy(mCurrentIndex) && Counts.CanAfford(StoreKeys.Zem, zem));
            return;
        }

        mEnablePurchase.SetActive(Counts.CanAfford(StoreKeys.Gold, Quest.PriceOf(1)));
        mEnablePurchase_5.SetActive(Counts.CanAfford(StoreKeys.Gold, Quest.PriceOf(QuestRecord.BulkLevels)));
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // Only what can be afforded is checked again; prices and levels are redrawn by
        // RefreshInfo.
        if (_tag == Tags.Refresh)
            RefreshEnablePurchase();
    }

    protected override void OnEnable() => SettingIndex(mViewController.GetRealIndex(Owner));

    protected override void OnFixedUpdate() => ShowTimer();

    private void ShowPrices()
    {
        BigInteger? zem = Saved.Flag(StoreKeys.QuestZemPurchased) ? null : ZemPrice;
        mPriceSprite.PictureName = mPriceSprite5.PictureName = zem is null ? CurrencyIcons.Gold : CurrencyIcons.Zem;
        mPriceLabel.Text = zem?.ToText() ?? Quest.PriceOf(1).ToShort();
        mPriceLabel5.Text = Quest.PriceOf(QuestRecord.BulkLevels).ToShort();
        mDisableCover.Depth = zem is null || mQuestController.IsPrevAutoZemBuy(mCurrentIndex) ? CoverDepth : LockedCoverDepth;
    }

    private void ShowTimer()
    {
        bool isRunning = mQuestController.IsEnableQuest(mCurrentIndex);
        float remaining = isRunning ? mQuestController.GetQuestRemainTime(mCurrentIndex) : mMaxTime;
        // A running quest's bar drains: 3 seconds left of 12 give 0.25. An idle one stands at 0
        // while its label shows the full time.
        mProgressBar.Value = isRunning ? remaining / mMaxTime : 0;

        // Rounds to the nearest second, with halves going down: 2.5 gives 2, 2.6 gives 3, and 0.4
        // gives 0.
        int seconds = (int)MathF.Ceiling(remaining - 0.5f);
        if (seconds != mShownSeconds)
            mDescTimeLabel.Text = csStringUtill.GetChangeToTimeStringWithHour(mShownSeconds = seconds);
    }
}
