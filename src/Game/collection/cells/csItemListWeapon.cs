using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>Holds the widgets of a hero, skill, rebirth, legacy-purchase or shop row. Each row has only those it uses.</summary>
public sealed class csItemListWeapon : Component
{
    public const string BounceTrigger = "bounce";

    public Sprite? mItemSprite;
    public Label? mNameLabel;
    public Label? mDescLabel;
    public Label? mLevelLabel;
    public Label? mItemPrice;
    public Label? mItemCurrentEffect;

    /// <summary>What the next level adds.</summary>
    public Label? mItemLevelUPEffect;

    public Sprite? mDisableCoverSprite;

    /// <summary>The buy mark, shown while the next level can be bought.</summary>
    public Sprite? mEnablePurchaseSprite;

    public Sprite? mButtonGoodsIcon;
    public Label? mButtonCenterLabel;
    public Button? mUpgradeButton;
    public Animator? mBounceAnimator;

    /// <summary>Puts "MAX" on the button in place of the price, or the price back.</summary>
    public void ShowMaxed(bool _isMaxed)
    {
        mButtonCenterLabel?.Text = RowText.Max;
        mButtonCenterLabel?.Owner.SetActive(_isMaxed);
        mButtonGoodsIcon?.Owner.SetActive(!_isMaxed);
        mItemPrice?.Owner.SetActive(!_isMaxed);
    }

    public void BounceButton() => mUpgradeButton?.Owner.Get<Animator>().Trigger(BounceTrigger);

    /// <summary>Makes the row jump and its icon sparkle.</summary>
    public void BounceSpriteAnimation()
    {
        mBounceAnimator?.Trigger(BounceTrigger);
        if (mItemSprite is not null)
            Prefabs.Create(Prefabs.IconSpriteImage, PrefabFolders.Ui).AttachTo(mItemSprite.Owner, 1);
    }
}
