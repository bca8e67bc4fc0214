/*
 * Draws and sells levels priced by the table row of the level after the stored one. The base class
 * keeps two saved values per skill, the level and the effect bought so far, and a purchase must
 * advance both. RefreshState draws the row and ends in CheckEnablePurchase, which can also run
 * alone when only the gold has changed.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>A weapon skill, or the hero's base hit points: endless levels whose gains add up.</summary>
public sealed class csItemListWeaponInfo : csItemListWeaponInfoBase
{
    private const int LevelsPerIcon = 5;
    private const int LastIcon = 30;

    private static readonly Color AffordableGain = Color.Rgb(0x1E140D);
    private static readonly Color UnaffordableGain = Color.Rgb(0xDD9700);

    /// <summary>When set, the skill changes its name and picture as it grows: this is the stem of their rows.</summary>
    public string mItemInfoKey = "";

    public string mOffsetPriceOptionKey = "";
    public string mOffsetValueOptionKey = "";

    /// <summary>
    /// Joins text, not numbers: the offset's digits are appended to the table's, so "12" with an
    /// offset of "00" would read as 1200. The row is the next level's, but the offset is taken at
    /// the present level.
    /// </summary>
    private BigInteger Price => (NextLevel[mPriceKey] + GetOffset(GetLevelState(), mOffsetPriceOptionKey)).ToBig();

    private BigInteger Gain => (NextLevel[mDamageKey] + GetOffset(GetLevelState(), mOffsetValueOptionKey)).ToBig();

    public override void RefreshState()
    {
        // Price and gain come from the next level's row, so without one the labels stay as they
        // are.
        if (!HasNextLevel)
            return;
        int level = GetLevelState();
        string infoKey = mItemInfoKey == "" ? NextLevel[mWeaponInfoKey] : mItemInfoKey + IconStep(level).ToText();
        TableRow info = GameTables.WeaponSkills[infoKey];
        mObjectContainer.mLevelLabel?.Text = "Lv. " + level.ToText();
        mObjectContainer.mNameLabel?.Text = info.Translated(Columns.ItemName);
        mObjectContainer.mDescLabel?.Text = info.Translated(Columns.ItemDesc);
        if (mItemInfoKey != "" && mObjectContainer.mItemSprite is { } icon)
            (icon.PictureName, icon.Size) = (info[Columns.IconSprite], Vec2.Zero);

        mObjectContainer.mItemPrice?.Text = Price.ToShort();
        mObjectContainer.mItemCurrentEffect?.Text = GetEffectValue().ToShort();
        // Level 1 is the start level, so nothing has been bought yet and a text stands in for the
        // gain.
        mObjectContainer.mItemLevelUPEffect?.Text = level == 1 ? LO.String(Texts.FirstUpgrade) : "+" + Gain.ToShort();
        CheckEnablePurchase();
    }

    public override void CheckEnablePurchase()
    {
        bool isAffordable = Counts.CanAfford(StoreKeys.Gold, Price);
        mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(isAffordable);
        mObjectContainer.mItemLevelUPEffect?.Color = isAffordable ? AffordableGain : UnaffordableGain;
    }

    public override void UpgradeButtonAction()
    {
        AnswerPress();
        // Read before buying, because the purchase raises the level: going from 4 to 5 earns row
        // 5's gain, and a later read would give row 6's.
        BigInteger gain = Gain;
        if (!Record.TryBuy(ExchangeKinds.WeaponSkillLevel, StoreKeys.Gold, Price))
            return;

        // Stored before RefreshState, which draws the effect from the save.
        SetEffectValue((GetEffectValue().ToBig() + gain).ToText());
        RefreshState();
        AnnouncePurchase(RefreshLabelType_Gold);
        if (mItemKey != ItemKeys.Bow)
            ShowHeroUpgrade();
        mObjectContainer.BounceSpriteAnimation();
    }

    /// <summary>
    /// Levels 1 to 4 give 1, level 5 gives 2, and from level 145 on it stays at 30.
    /// </summary>
    private static int IconStep(int _level) => Math.Min(_level / LevelsPerIcon + 1, LastIcon);
}
