using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>A hero-tab row that sells the levels of one percentage: the blessing for Zem, any other for stat points.</summary>
public abstract class StatCell : UpgradeCell
{
    public string mItemKey = "";
    public csTableManager.TableKey mTableKeyType = csTableManager.TableKey.TableKey_HeroLevel;

    /// <summary>The kind of row, and the stem of its columns in the table.</summary>
    public string mHeroType = "";

    public ProgressBar mLevelGuage = null!;

    /// <summary>The price in stat points.</summary>
    public Label? mPriceLabel;

    /// <summary>Shown while the stat can still rise.</summary>
    public SceneObject? mPlusInfoObject;

    /// <summary>The maximum in force at the last redraw.</summary>
    public int mMaxLevel { get; protected set; } = 60;

    protected override LevelRecord Record => new(mItemKey);

    private Table Levels => csTableManager.GetInstance().GetTableInfo(mTableKeyType);

    private bool IsBlessing => mHeroType == Columns.Lev;

    private string Currency => IsBlessing ? StoreKeys.Zem : StoreKeys.StatPoints;

    public virtual string GetEffectValue() =>
        GetLevelState() is not 0 and int level ? Levels[level][Columns.ValueOf(mHeroType)] : "0";

    public virtual void CustomStart() => RefreshState();

    public virtual void CustomUpdate()
    {
    }

    public override void RefreshState()
    {
        mMaxLevel = MaxLevelInForce();
        if (!IsBlessing)
            RefundAbove(mMaxLevel);

        int level = GetLevelState();
        // Also the blessing, which keeps levels above a lowered maximum, says "MAX" there: the price of a level that
        // the button refuses to sell would be an offer that is not one.
        ShowPrice(level < mMaxLevel ? PriceText(level + 1) : RowText.Max);
        mObjectContainer.mLevelLabel?.Text = LevelText(level);
        mObjectContainer.mItemCurrentEffect?.Text = GetEffectValue() + "%";
        mLevelGuage.Value = mMaxLevel > 0 ? (float)level / mMaxLevel : 0;
        CheckEnablePurchase();
    }

    /// <summary>The very last level can be bought, but gets no mark.</summary>
    public override void CheckEnablePurchase() => mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(
        GetLevelState() + 1 < mMaxLevel && NextPrice() is { } price && Counts.CanAfford(Currency, price));

    public override void UpgradeButtonAction()
    {
        AnswerPress();
        if (NextPrice() is not { } price || !Record.TryBuy(ExchangeKinds.HeroStat, Currency, price))
            return;

        AnnouncePurchase(RefreshLabelType_Zem);
        ShowHeroUpgrade();
        mObjectContainer.BounceSpriteAnimation();
    }

    protected abstract int MaxLevelInForce();

    protected virtual string LevelText(int _level) => RowText.Level(_level, mMaxLevel);

    /// <summary>Takes away the levels above a limit and gives their prices back as stat points.</summary>
    protected void RefundAbove(int _limit)
    {
        int excess = GetLevelState() - _limit;
        if (excess <= 0)
            return;

        using (Exchange.Open(ExchangeKinds.StatRefund))
        {
            Counts.Add(StoreKeys.StatPoints, Enumerable.Range(_limit + 1, excess).Sum(level => PriceOf(level) ?? 0));
            Record.Write(_limit);
        }
    }

    protected override void OnEnable() => RefreshState();

    protected override void OnStart() => CustomStart();

    protected override void OnUpdate() => CustomUpdate();

    private int? NextPrice() => GetLevelState() < mMaxLevel ? PriceOf(GetLevelState() + 1) : null;

    private int? PriceOf(int _level) => PriceText(_level) is not RowText.Max and string price ? price.ToInt() : null;

    private string PriceText(int _level) => Levels[_level][Columns.PriceOf(mHeroType)];

    private void ShowPrice(string _price)
    {
        (IsBlessing ? mObjectContainer.mItemPrice : mPriceLabel)?.Text = _price;
        mObjectContainer.ShowMaxed(_price == RowText.Max);
        mPlusInfoObject?.SetActive(_price != RowText.Max);
    }
}
