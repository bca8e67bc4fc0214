/*
 * Keeps the potion's row in step with its level and sells the next level for gold. RefreshState
 * reads the table row of the next level and shows its price and effect, or hands over to ShowMaxed
 * when that row carries the maximum mark. UpgradeButtonAction buys, stores the new effect and then
 * redraws through RefreshState. Readiness and the cooldown fill are not worked out here: they come
 * in through mIsReady and RefreshPosionState.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>The potion: each level replaces its effect, until the table has no price for another.</summary>
public sealed class csItemListWeaponInfoPosion : csItemListWeaponInfoBase
{
    /// <summary>Filled as the potion cools down.</summary>
    public Sprite mCurrentSprite = null!;

    /// <summary>
    /// Setting this redraws nothing; the purchase sprite follows at the next CheckEnablePurchase.
    /// </summary>
    public bool mIsReady = true;
    public SceneObject mPriceIconObject = null!;
    public SceneObject mMaxLabelObject = null!;
    public SceneObject mUpgradeButton = null!;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        base.Listener(_tag, _info);
        if (_tag == Tags.CheckEnablePurchase)
            RefreshState();
    }

    public override void RefreshState()
    {
        // With no next level there is no row to read, so the labels and the purchase sprite stay
        // as they were.
        if (!HasNextLevel)
            return;
        string level = "Lv." + GetLevelState().ToText();
        // The level label shows the level reached, while price, added effect and the key of the
        // skill's texts come from the row after it.
        TableRow next = NextLevel;
        TableRow info = GameTables.WeaponSkills[next[mWeaponInfoKey]];
        mObjectContainer.mLevelLabel?.Text = level;
        mObjectContainer.mNameLabel?.Text = $"{level} {info.Translated(Columns.ItemName)}";
        mObjectContainer.mDescLabel?.Text = LO.String(info[Columns.ItemDesc], GetEffectValue().ToShort());
        if (next[mPriceKey] == RowText.Max)
        {
            ShowMaxed();
        }
        else
        {
            mObjectContainer.mItemPrice?.Text = next[mPriceKey].ToShort();
            mObjectContainer.mItemLevelUPEffect?.Text = next[mDamageKey].ToShort() + "%";
        }
        CheckEnablePurchase();
    }

    public override void CheckEnablePurchase() => mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(mIsReady);

    public override void UpgradeButtonAction()
    {
        Debug.Log(nameof(UpgradeButtonAction));
        mObjectContainer.BounceButton();
        // Read once, before buying, so that price and effect come from the same row whatever the
        // purchase changes.
        TableRow next = NextLevel;
        string effect = next[mDamageKey];
        // The maximum mark is tested first, because it stands in the price column and is no number
        // to pay.
        if (next[mPriceKey] == RowText.Max || !Record.TryBuy(ExchangeKinds.WeaponSkillLevel, StoreKeys.Gold, next.Big(mPriceKey)))
            return;

        // Stored before the redraw, since the description is built from GetEffectValue.
        SetEffectValue(effect);
        RefreshState();
        AnnouncePurchase(RefreshLabelType_Gold);
    }

    public void ButtonActionUse() => Audio.Play(Sounds.Button);

    /// <param name="_fill">0 to 1.</param>
    public void RefreshPosionState(float _fill) => mCurrentSprite.Fill = _fill;

    /// <summary>
    /// Works one way: nothing in this class brings the price or the button back.
    /// </summary>
    private void ShowMaxed()
    {
        mObjectContainer.mItemLevelUPEffect?.Owner.SetActive(false);
        mObjectContainer.mItemPrice?.Owner.SetActive(false);
        mPriceIconObject.SetActive(false);
        mUpgradeButton.SetActive(false);
        mMaxLabelObject.SetActive(true);
    }
}
