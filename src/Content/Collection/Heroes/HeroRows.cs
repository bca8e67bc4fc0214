/*
 * Builds the rows of the hero tab: each public method adds a game cell to an object, fills its
 * fields with widgets and returns the cell for the tab to keep. The list rows start in Card, which
 * lays out the row and gives the object its csItemListWeapon holder. Rows with a level then call
 * Gauge, which looks that holder up and re-points its labels, so Card has to come first. Fill
 * joins the two for the stat rows, while Captioned dresses the button of rows that open something.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The rows of the hero tab.</summary>
internal static class HeroRows
{
    private const float GaugeWidth = 180;
    private const int CostumeCount = 4;
    private const int FirstRebirthStage = 20;

    public static csItemListHeroStatInfo StatPoints(SceneObject bar, csHeroViewController tab, float height) =>
        bar.Add<csItemListHeroStatInfo>(row =>
        {
            row.mHeroViewController = tab;
            // Well and button share the bar without touching: the well spans -350 to 106 (-122 ±
            // 228) and the button 112 to 350 (231 ± 119), which leaves a gap of 6.
            SceneObject well = bar.Panel(Skin.Board, (-122, 0), (456, height)).Owner;
            row.mHaveStatTitleLabel = well.Label(TextStyle.Action.Sized(24), (-210, 1), 250, Align.Left);
            row.mStatCountLabel = well.Counter(Currency.StatPoint, (138, 0), 164).Label.Named("Count");

            PriceButton buy = bar.PriceButton("Buy", Currency.Zem, row.ButtonActionPurchase, (231, 0), (238, height));
            (buy.Icon.Owner.LocalPosition, buy.Price.Owner.LocalPosition) = ((30, 3), (76, 3));
            buy.Price.Showing(row.mStatPrice.ToText()).Box = (56, 36);
            (_, row.mPurchaseStatTitleLabel) = buy.Button.Face!.Amount(Currency.StatPoint, TextStyle.Action, (-84, 3), 50);
            row.mPurchaseStatTitleLabel.Showing("+1");
            row.mEnablePurchaseCover = buy.BuyMark.Owner;
        });

    public static csItemListHeroBase FirstStat(SceneObject list, Stat stat) =>
        list.Group(stat.Stem).Add<csItemListHeroBase>(row =>
        {
            (row.mTitleKey, row.mDescKey) = (stat.NameKey, stat.HintKey);
            Fill(row, stat, Palette.DarkGreen);
        });

    public static csItemListHeroBase_NewStat AwakenedStat(SceneObject list, Stat stat) =>
        list.Group(stat.Stem).Add<csItemListHeroBase_NewStat>(row =>
        {
            row.mTableKeyType = csTableManager.TableKey.TableKey_HeroLevelNew;
            // Fill returns the row's parts so that the card's own sprite can be swapped here for
            // the gold one.
            Fill(row, stat, Palette.Purple).Card.Get<Sprite>().PictureName = Skin.GoldRow;
        });

    public static csItemListHeroAddDef DieLevel(SceneObject item) => item.Add<csItemListHeroAddDef>(row =>
    {
        ListRow parts = Card(item, "icon_die_level", Texts.DieLevelTitle, Texts.DieLevelRowHint, "", row.ButtonActionInfo);
        row.mGuageProgress = Gauge(item, parts, Palette.Red);
        Captioned(parts.Buy, Texts.Details, Skin.Blue);
    });

    public static csItemListHeroBase Costumes(SceneObject item) => item.Add<csItemListHeroBase>(row =>
    {
        (row.mItemKey, row.mHeroType, row.mOriMaxLevel) = (ItemKeys.DragonArmor, csItemListHeroBase.CostumeType, CostumeCount);
        ListRow parts = Card(item, "icon_costume", Texts.Costumes, Texts.CostumesHint, "", row.UpgradeButtonAction);
        row.mLevelGuage = Gauge(item, parts, Palette.Blue);
        Captioned(parts.Buy, Texts.Wardrobe, Skin.Blue);
    });

    public static csItemListHeroRebirth Rebirth(SceneObject item) => item.Add<csItemListHeroRebirth>(row =>
    {
        row.mStageLimit = FirstRebirthStage;
        // With no gauge on its lower line, this row can let the hint run 392 wide instead of 204.
        // The holder's level label stays the one that Card gave it.
        ListRow parts =
            Card(item, "icon_rebirth", Texts.RebirthTitle, Texts.RebirthRowHint, "", row.ButtonAction, hintWidth: 392);
        Captioned(parts.Buy, Texts.BeReborn, Skin.Green);
    });

    private static ListRow Fill(StatCell row, Stat stat, Color color)
    {
        (row.mItemKey, row.mHeroType, row.mCurrentRefreshType) = (stat.ItemKey, stat.Stem, stat.Refresh);
        // The stem decides the currency: blessing, whose stem is Columns.Lev, is priced in Zem,
        // while strength, with Columns.Str, costs stat points.
        string currency = stat.Stem == Columns.Lev ? Currency.Zem : Currency.StatPoint;
        ListRow parts = Card(row.Owner, stat.Icon, stat.NameKey, stat.HintKey, currency, row.UpgradeButtonAction);
        row.mLevelGuage = Gauge(row.Owner, parts, color);
        row.mPriceLabel = parts.Buy.Price;
        row.mPlusInfoObject = parts.Buy.Icon.Owner;
        return parts;
    }

    private static ListRow Card(
        SceneObject item, string icon, string nameKey, string hintKey, string currency, Action onClick, float hintWidth = 204)
    {
        ListRow parts = item.ListRow(currency, onClick);
        parts.Icon.PictureName = icon;
        parts.Name.Translated(nameKey);
        // Holding adds the holder to the row's object, not to the card, and that is where Gauge
        // finds it again. Until then its level label is parts.Level.
        item.Holding(parts).mDescLabel = parts.Card.Caption(
            hintKey, TextStyle.Note.Sized(17), (ListRow.Left, ListRow.LowerLine + 1), hintWidth, Align.Left, lines: 2);
        return parts;
    }

    /// <summary>The level moves onto a gauge, and the effect takes its place beside the name.</summary>
    private static ProgressBar Gauge(SceneObject item, ListRow parts, Color color)
    {
        var holder = item.Get<csItemListWeapon>();
        // Half the gauge's width, 90, is taken off so that its right edge meets ListRow.Right.
        ProgressBar gauge = parts.Card.Bar(color, (ListRow.Right - GaugeWidth / 2, ListRow.LowerLine), (GaugeWidth, 32));
        // EffectLabel restyles and returns parts.Level, the very label the holder has used for the
        // level so far. The next line therefore gives the holder a new level label on the gauge,
        // 180 - 14 = 166 wide; without it, level and effect would share one label.
        holder.mItemCurrentEffect = parts.EffectLabel();
        holder.mLevelLabel = gauge.Owner.Label(TextStyle.Small, Vec2.Zero, GaugeWidth - 14).Named("Level");
        return gauge;
    }

    /// <summary>Turns a price button into one that costs nothing and says what it opens.</summary>
    private static void Captioned(PriceButton button, string key, string skin)
    {
        button.BuyMark.PictureName = skin;
        button.Button.Face!.Caption(key, TextStyle.Action.Sized(24), (0, 3), 150);
    }
}
