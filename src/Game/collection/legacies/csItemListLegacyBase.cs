/*
 * Draws one position of the legacy list, which holds the owned legacies first and those still to
 * be found after them. The position is the only state kept here: the key is looked up from the
 * container each time, and level, price and limit are read through LegacyRecord. RefreshState
 * fills an owned row and ends in CheckEnablePurchase, or leaves the cover to ShowUnfound.
 * UpgradeButtonAction buys a level and then has the container refresh the stats and the list.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>A row of the legacy list. An ordinary legacy is upgraded here; the others say where they are found.</summary>
public sealed class csItemListLegacyBase : UpgradeCell
{
    private const int ShownDecimals = 2;

    public Sprite mIconSprite = null!;
    public Label mNameLabel = null!;
    public Label mDescLabel = null!;
    public Label mLevelLabel = null!;
    public Label mValueLabel = null!;
    public Label mPriceLabel = null!;
    public Sprite mPriceIcon = null!;
    public Label mLevelUpValue = null!;
    public Sprite mEnablePurchaseSprite = null!;
    public Label mButtonCenterLabel = null!;
    public Animator mButtonAnimator = null!;
    public SceneObject mButtonUpgrade = null!;
    public SceneObject mButtonInfo = null!;
    public SceneObject mDragonLegacyInfoButtonObject = null!;
    public Label mDragonLegacyInfoButtonLabel = null!;
    public SceneObject mNotPurchasedCover = null!;

    /// <summary>On the cover: the outline of a legacy still to be found, and where it is found.</summary>
    public Sprite mUnfoundIcon = null!;

    public Label mUnfoundHint = null!;
    public csLegacyViewContainer mLegacyViewContainer = null!;

    /// <summary>
    /// May lie past the owned legacies; Legacy is then null and the row shows its cover.
    /// </summary>
    private int mCurrentIndex;

    /// <summary>Null in a row past the owned legacies.</summary>
    private LegacyRecord? Legacy => mLegacyViewContainer.GetGameKeyIndex(mCurrentIndex) is { Length: > 0 } key ? new(key) : null;

    /// <summary>
    /// Takes the key unchecked, so test Legacy first, as UpgradeButtonAction does.
    /// </summary>
    protected override LevelRecord Record => new(mLegacyViewContainer.GetGameKeyIndex(mCurrentIndex));

    /// <summary>
    /// Everything on the row follows from the index, so a row given another index has to be redrawn
    /// at once.
    /// </summary>
    public void SettingIndex(int _index)
    {
        mCurrentIndex = _index;
        RefreshState();
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // Handled here alone: this tag asks for the stats to be worked out again, not for a
        // redraw, and does not reach the base.
        if (_tag == Tags.AnnounceLegacy)
            RefreshGameInfo();
        else
            base.Listener(_tag, _info);
    }

    public string GetEffectValue() => Legacy is { } legacy ? mGameInfoController.GetLegacyEffectValue(legacy.Key) : "";

    /// <inheritdoc cref="LevelOffsets.Digits"/>
    public string GetOffset(int _level, string _key) => LevelOffsets.Digits(_level, _key);

    public void CustomStart() => RefreshState();

    public override void RefreshState()
    {
        // Set before the early return, so that a row changing between owned and unfound gains or
        // loses its cover either way.
        mNotPurchasedCover.SetActive(Legacy is null);
        if (Legacy is not { } legacy)
        {
            ShowUnfound();
            return;
        }

        // Dragon, dungeon or sea god, and ordinary exclude one another, so exactly one of the
        // three button objects below is shown.
        bool isDragon = legacy == LegacyRecord.Dragon;
        mDragonLegacyInfoButtonObject.SetActive(isDragon);
        mDragonLegacyInfoButtonLabel.Text = LO.String(Texts.DragonLegacySource);
        mButtonInfo.SetActive(legacy.IsFromDungeon || legacy.IsFromHeaven);
        mButtonUpgrade.SetActive(legacy.IsOrdinary);

        mNameLabel.Text = legacy.Name;
        mDescLabel.Text = legacy.Row.Translated(Columns.Desc);
        mIconSprite.PictureName = legacy.Row[Columns.Icon];
        mLevelLabel.Text = $"Lv {legacy.Level.ToText()} / {legacy.MaxLevel.ToText()}";
        // The dragon's figure is computed in this class from its level; the others come from the
        // game controller. Both are cut to two decimals before the unit is added.
        mValueLabel.Text = CutDecimals(isDragon ? DragonEffect(legacy.Level) : GetEffectValue()) + legacy.Unit;
        // Only the legacy numbered 2 is paid in Zem. The others draw on StoreKeys.Food, which is
        // shown with the Honour icon.
        mPriceIcon.PictureName = legacy.Currency == StoreKeys.Zem ? CurrencyIcons.Zem : CurrencyIcons.Honour;
        mPriceLabel.Text = legacy.UpgradePrice.ToText();
        mLevelUpValue.Text = "+ " + legacy.Row[Columns.ValueAdd] + legacy.Unit;
        CheckEnablePurchase();
    }

    public override void CheckEnablePurchase()
    {
        if (Legacy is not { } legacy)
            return;
        // The limit includes the levels added by dragon eggs, so a row at its maximum can become
        // upgradable again. Price and gain then replace the maximum label.
        bool canGrow = legacy.Level < legacy.MaxLevel;
        mPriceIcon.Owner.SetActive(canGrow);
        mPriceLabel.Owner.SetActive(canGrow);
        mLevelUpValue.Owner.SetActive(canGrow);
        mButtonCenterLabel.Owner.SetActive(!canGrow);
        mButtonCenterLabel.Text = RowText.Max;
        mEnablePurchaseSprite.Owner.SetActive(canGrow && Counts.CanAfford(legacy.Currency, legacy.UpgradePrice));
    }

    public override void UpgradeButtonAction()
    {
        if (Legacy is not { } legacy)
            return;
        AnswerPress(mButtonAnimator);
        // The limit is tested before the purchase, so nothing is spent at the maximum. The price
        // is read before the level rises, since it grows with the level.
        if (legacy.Level < legacy.MaxLevel && Record.TryBuy(ExchangeKinds.LegacyLevel, legacy.Currency, legacy.UpgradePrice))
        {
            RefreshHeader(csHeaderInfoController.RefreshLabelType.RefreshLabelType_ALL);
            RefreshTab();
        }
        // Runs after a refused purchase too, so stats and list are refreshed on every press of an
        // owned row.
        RefreshGameInfo();
        mLegacyViewContainer.Listener(Tags.Refresh);
    }

    /// <summary>
    /// A row without a legacy passes an empty key.
    /// </summary>
    public override void RefreshGameInfo() => mLegacyViewContainer.RefreshGameInfo(Legacy?.Key ?? "");

    public void ButtonActionInfoLegacy()
    {
        // An ordinary legacy and the dragon match neither case, and nothing opens.
        if (Legacy is { IsFromDungeon: true })
            mPlayGameController.mPopupController.ShowNotice(Texts.DungeonLegacyInfo);
        else if (Legacy is { IsFromHeaven: true })
            mPlayGameController.mPopupController.ShowNotice(Texts.SeaGodLegacyInfo);
    }

    /// <summary>Does nothing: the row already shows all there is to know of a legacy.</summary>
    public void ButtonActionShowItem()
    {
    }

    protected override void OnStart() => CustomStart();

    /// <summary>The rows past the owned legacies show those still to be found, in the same order.</summary>
    private void ShowUnfound()
    {
        // Subtracting the number owned turns the list position into one among the unfound. Of 42
        // legacies with 5 owned, 37 remain: row 5 shows the first of them, and row 41 the last, at
        // index 36.
        var unfound = LegacyRecord.All.Where(legacy => !legacy.IsOwned).ToList();
        int index = mCurrentIndex - (LegacyRecord.All.Length - unfound.Count);
        // A position outside the unfound ones leaves the cover's icon and hint as they were.
        if (index < 0 || index >= unfound.Count)
            return;
        LegacyRecord legacy = unfound[index];
        mUnfoundIcon.PictureName = legacy.Row[Columns.Icon];
        // The last branch is left with dungeon and sea god legacies only, so testing for the sea
        // god is enough to tell them apart.
        mUnfoundHint.Text = legacy.IsOrdinary ? LO.String(Texts.LegacyFromMerchant, LO.String(Texts.LegacyTabBuy))
            : legacy == LegacyRecord.Dragon ? LO.String(Texts.DragonLegacySource)
            : LO.String(Texts.LegacyFoundIn, LO.String(legacy.IsFromHeaven ? Texts.SeaGodDungeon : Texts.LegacyDungeon));
    }

    /// <summary>The dragon legacy's percent is not its table's: it runs from 33 at level 1 to 92 at level 100.</summary>
    private static string DragonEffect(int _level) =>
        (((_level - 1) * 0.01986532f + 0.1f) * 30 + 30).ToString("00.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Cuts and does not round: "12.3456" becomes "12.34". The Min keeps a shorter figure such as
    /// "12.5" whole, and text without a point, the empty one included, comes back unchanged. It
    /// looks for a point, which is why DragonEffect formats with the invariant culture.
    /// </summary>
    private static string CutDecimals(string _figure) =>
        _figure.IndexOf('.') is >= 0 and var point ? _figure[..Math.Min(_figure.Length, point + 1 + ShownDecimals)] : _figure;
}
