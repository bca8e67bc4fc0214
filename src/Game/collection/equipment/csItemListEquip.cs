using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>The recycled row of a weapon or shield tier.</summary>
public sealed partial class csItemListEquip : ListCell
{
    /// <summary>A weapon is long and thin, so lists show a picture made for a square.</summary>
    public const string WeaponIconSuffix = "_Icon";

    public csItemListEquipContainer mEquipController = null!;
    public EquipType mCurrentMode;
    public Sprite mIconSprite = null!;
    public Label mNameLabel = null!;
    public Label mLevelLabel = null!;
    public Label mDescLabel = null!;
    public Label mEffectLabel = null!;

    /// <summary>Shown while the next level can be bought.</summary>
    public Sprite mButtonEnableCover = null!;

    public Label mPriceLabel = null!;
    public Sprite mPriceTypeIcon = null!;
    public Label mLevelUpEffectLabel = null!;
    public Label mButtonCenterLabel = null!;

    /// <summary>Lies over a tier that is not open yet.</summary>
    public Sprite mBlackCoverSprite = null!;

    public Animator mButtonBaseAnimator = null!;
    public Label mPriceLabel_Max = null!;

    /// <summary>Shown while all the remaining levels can be bought.</summary>
    public Sprite? mButtonEnableCover_Max;

    public enum EquipType
    {
        EquipType_Weapon = 0,
        EquipType_Shield = 1,
    }

    /// <summary>The number of the tier shown; 0 until the list has placed the row.</summary>
    public int mCurrentIndex { get; private set; }

    private bool IsWeapon => mCurrentMode == EquipType.EquipType_Weapon;

    private EquipTier Tier { get; set; }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Refresh)
            RefreshItemData();
        else if (_tag == Tags.RefreshPurchase && mCurrentIndex > 0)
            RefreshBuyMarks();
    }

    /// <param name="_index">The place in the list, from 0.</param>
    public void SettingIndex(int _index)
    {
        mCurrentIndex = _index + 1;
        CheckInitInfo();
        SetButtonsStateDefault();
        RefreshItemData();
    }

    public string GetItemKey(int _index) => (Tier with { Number = _index }).LevelKey;

    /// <summary>Whether the tier is open and has a level left. Also covers or uncovers the row.</summary>
    public bool IsEnablePurchase()
    {
        mBlackCoverSprite.Owner.SetActive(!Tier.IsOpen);
        return Tier.IsOpen && !Tier.IsMaxed;
    }

    public void RefreshItemData()
    {
        if (mCurrentIndex == 0)
            return;

        TableRow row = Tier.Row;
        int level = Tier.Level;
        mIconSprite.PictureName = row[Columns.SpriteName] + (IsWeapon ? WeaponIconSuffix : "");
        mNameLabel.Text = row.Translated(Columns.Name);
        mDescLabel.Text = LO.String(IsWeapon ? Texts.WeaponEffect : Texts.ShieldEffect);
        mLevelLabel.Text = RowText.Level(level, EquipTier.MaxLevel);
        mEffectLabel.Text = ValueAt(Math.Clamp(level, 1, EquipTier.MaxLevel));
        ShowNextLevel(level);
        RefreshBuyMarks();
    }

    public void CheckEnablePurchase() =>
        mButtonEnableCover.Owner.SetActive(IsEnablePurchase() && Tier.CanBuyUpTo(Tier.Level + 1));

    public void CheckEnablePurchase_Max() => mButtonEnableCover_Max?.Owner.SetActive(Tier.CanBuyUpTo(EquipTier.MaxLevel));

    protected override void OnStart() => CheckInitInfo();

    private void CheckInitInfo() => Tier = new EquipTier(IsWeapon ? EquipTypes.Weapon : EquipTypes.Shield, mCurrentIndex);

    private void RefreshBuyMarks()
    {
        CheckEnablePurchase();
        CheckEnablePurchase_Max();
    }

    private void ShowNextLevel(int _level)
    {
        bool hasNext = _level < EquipTier.MaxLevel;
        mPriceLabel.Owner.SetActive(hasNext);
        mPriceTypeIcon.Owner.SetActive(hasNext);
        mLevelUpEffectLabel.Owner.SetActive(hasNext);
        mButtonCenterLabel.Owner.SetActive(!hasNext);
        if (!hasNext)
            return;

        mPriceLabel.Text = Tier.PriceTo(_level + 1).ToShort();
        // A tier not yet bought offers its first level's value, as every later level offers its own.
        mLevelUpEffectLabel.Text = ValueAt(_level + 1);
    }

    private string ValueAt(int _level) =>
        Tier.Row.Big(Columns.EquipValue(_level)).PlusPercent(mGameInfoController.GetEffectADD_Item29().ToBig()).ToShort();
}
