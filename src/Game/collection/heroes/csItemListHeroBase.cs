using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>The blessing, one of the five first stats, or the way to the costumes. The abyss raises its maximum.</summary>
public sealed class csItemListHeroBase : StatCell
{
    /// <summary>The row type that counts the costumes and opens their popup.</summary>
    public const string CostumeType = "costume";

    private const int AbyssStagesPerLevel = 10;

    // What a save from before the abyss was rebalanced may keep.
    private const int MigratedAbyssStage = 159;
    private const int MigratedLevel = 75;

    /// <summary>The language key of the row's name.</summary>
    public string mTitleKey = "";

    /// <summary>The language key of what the row does.</summary>
    public string mDescKey = "";

    public Label? mLabelPointDesc;
    public int mOriMaxLevel = 60;

    private static int BestAbyssStage => Saved.Int(StoreKeys.AbyssBestStage, 1);

    private bool IsCostume => mHeroType == CostumeType;

    public override void RefreshState()
    {
        if (IsCostume)
            ShowCostumeCount();
        else
            base.RefreshState();
    }

    public override void CheckEnablePurchase()
    {
        if (!IsCostume)
            base.CheckEnablePurchase();
    }

    public override void UpgradeButtonAction()
    {
        if (!IsCostume)
        {
            base.UpgradeButtonAction();
            return;
        }
        AnswerPress();
        mPlayGameController.mPopupController.ShowSelectCostumePopup();
    }

    protected override int MaxLevelInForce() => mOriMaxLevel + BestAbyssStage / AbyssStagesPerLevel;

    protected override string LevelText(int _level) =>
        base.LevelText(_level) + (mMaxLevel > mOriMaxLevel ? $" (+{(mMaxLevel - mOriMaxLevel).ToText()})" : "");

    protected override void OnEnable()
    {
        AbyssOoverLevelCheck();
        base.OnEnable();
    }

    /// <summary>Once a save, by whichever row comes first. The other rows come within their maximum as they are drawn.</summary>
    private void AbyssOoverLevelCheck()
    {
        if (!Saved.FirstTime(StoreKeys.AbyssOverLevelChecked))
            return;

        if (BestAbyssStage > MigratedAbyssStage)
            Saved.SetInt(StoreKeys.AbyssBestStage, MigratedAbyssStage);
        RefundAbove(MigratedLevel);
    }

    private void ShowCostumeCount()
    {
        int owned = Counts.Int(StoreKeys.CostumeCount);
        mMaxLevel = mOriMaxLevel;
        mObjectContainer.mLevelLabel?.Text = RowText.Share(owned, mMaxLevel);
        mLevelGuage.Value = (float)owned / mMaxLevel;
    }
}
