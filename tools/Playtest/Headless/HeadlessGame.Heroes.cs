using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Collection.Equipment;

namespace Zelvorn.Playtest.Headless;

// The walks through the hero, equipment and companion tabs.
public sealed partial class HeadlessGame
{
    public csPlayerController Hero => Hub.mCharController;

    /// <summary>The row of a tier on the open page of the equipment tab, scrolled into view.</summary>
    public csItemListEquip ScrollToTier(int tier) =>
        ScrollToRow(Find("EquipView/Rows").Get<csItemListEquipContainer>(), tier - 1).Get<csItemListEquip>();

    /// <summary>Clicks a tier's upgrade button once.</summary>
    public void BuyTierLevel(int tier) => Click(ScrollToTier(tier).mPriceLabel.Owner.FindUpwards<Button>()!.Owner);

    public void OpenRebirthPopup() => OpenFromHeroTab("Rebirth/Buy");

    public void OpenWardrobe() => OpenFromHeroTab("Costumes/Buy");

    /// <summary>Goes through a rebirth by its popup, and waits until the new run has begun.</summary>
    public void BeReborn(bool isSuper = false)
    {
        WaitUntil(() => !IsChangingStage);
        OpenRebirthPopup();
        ClickAndReload(isSuper ? "PopupRecycle/Super" : "PopupRecycle/Rebirth", "PopupSelectAction/Ok");
    }

    private void OpenFromHeroTab(string button)
    {
        Click("Footer/Hero");
        Click(button);
        Wait(0.25);
    }
}
