/*
 * Draws one costume from the save store and sells its levels. RefreshUI redraws the whole card:
 * HaveCheck decides which parts show, then SetDetail fills in the level and bonus. The popup calls
 * it on opening and after a costume is put on or taken off; in between, its essence routine calls
 * only RefreshBuyButtonState. The card keeps no copy of level or price, so each redraw reads them
 * again.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Collection.Costumes;

/// <summary>A costume's card. Its object's toggle chooses it; its button buys it and raises its level.</summary>
public sealed class csSelectCostumeItem : Component
{
    public csPopupSelectCostume mSelectCostumePopup = null!;
    public string mItemKey = "";

    /// <summary>What the card shows of a costume that is owned or for sale.</summary>
    public SceneObject mActiveObject = null!;

    /// <summary>Says that the costume is worn, or where it can be found.</summary>
    public SceneObject mDisableObject = null!;

    public Label mDisableMessageLabel = null!;
    public Label mLevelLabel = null!;
    public Label mEffectValueLabel = null!;
    public Label mPriceLabel = null!;
    public Label mButtonTextLabel = null!;
    public Button mLevelUpButton = null!;
    public SceneObject mPriceBaseObject = null!;
    public SceneObject mMaxStringBaseObject = null!;

    public Toggle Toggle => Owner.Get<Toggle>();

    /// <summary>
    /// Built anew at each use, so the reads after a purchase already see the new level.
    /// </summary>
    private Costume Costume => new(mItemKey);

    public void RefreshUI()
    {
        HaveCheck();
        SetDetail();
    }

    public void RefreshBuyButtonState() => mLevelUpButton.IsInteractable = Costume.IsAffordable;

    public void ButtonActionBuy()
    {
        if (Costume.TryBuyLevel())
            csPopupSelectCostume.RefreshHeroStats();
        RefreshUI();
        // All cards spend the same essence, so a purchase here can put another card's price out of
        // reach.
        mSelectCostumePopup.RefreshBuyButton_Children();
    }

    private void HaveCheck()
    {
        // True for dragon and gold armor at level 0, which essence cannot unlock. A costume at
        // level 100 has no price either, but it is owned and stays active.
        bool isFoundElsewhere = !Costume.IsOwned && Costume.Price is null;
        bool isWorn = Costume.IsOwned && Costume.IsWorn;
        mActiveObject.SetActive(!isFoundElsewhere);
        mDisableObject.SetActive(isFoundElsewhere || isWorn);
        mDisableMessageLabel.Text = LO.String(!isFoundElsewhere ? Texts.CostumeWorn
            : mItemKey == Costume.DragonArmor ? Texts.CostumeFromDragonEggs : Texts.CostumeFromShop);

        Toggle.Enabled = Costume.IsOwned;
        if (isWorn)
            Toggle.IsOn = true;

        mButtonTextLabel.Text = LO.String(Costume.IsOwned ? Texts.LevelUp : Texts.Unlock);
        mPriceLabel.Text = Costume.Price?.ToText() ?? "";
        mPriceBaseObject.SetActive(Costume.Price is not null);
        mMaxStringBaseObject.SetActive(Costume.Level >= Costume.MaxLevel);
        RefreshBuyButtonState();
    }

    private void SetDetail()
    {
        int level = Costume.Level;
        mLevelLabel.Text = RowText.Level(level, Costume.MaxLevel);
        // At level 10 the dragon armor shows 10 * 0.3 + 5 = 8. The New Year costume counts one
        // level ahead: 10000 at level 0, 20000 at level 1.
        mEffectValueLabel.Text = mItemKey switch
        {
            Costume.DragonArmor => (level * 0.3f + 5).ToText(),
            Costume.GoldArmor => csGameInfoController.Current.Get_Gold_Armor_EffectValue() + "%",
            ItemKeys.NewYearCostume => ((level + 1) * 10000).ToText(),
            ItemKeys.ArmorNew2 => (level * 10).ToText() + "%",
            _ => "",
        };
    }
}
