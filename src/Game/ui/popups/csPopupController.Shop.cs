/*
 * Opens the shop's popups on the controller's shared stack, with the numbered packages all going
 * through ShowPopupInAppPackage, where the number selects the prefab.
 */
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Popups;

// The popups of the shop.
public sealed partial class csPopupController
{
    public void ShowInAppDayShop_Package() => Push<csPopupDayShop>(Prefabs.PopupInAppDay).ShowPopup(this);

    /// <summary>
    /// These fixed-number methods take no argument, so each can serve where a plain parameterless
    /// call is needed.
    /// </summary>
    public void ShowPopupInAppPackage_1() => ShowPopupInAppPackage(1);
    public void ShowPopupInAppPackage_2() => ShowPopupInAppPackage(2);
    public void ShowPopupInAppPackage_3() => ShowPopupInAppPackage(3);
    public void ShowPopupInAppPackage_4() => ShowPopupInAppPackage(4);
    public void ShowPopupInAppPackage_5() => ShowPopupInAppPackage(5);
    public void ShowPopupInAppPackage_6() => ShowPopupInAppPackage(6);
    public void ShowPopupInAppPackage_7() => ShowPopupInAppPackage(7);
    public void ShowPopupInAppPackage_8() => ShowPopupInAppPackage(8);
    public void ShowPopupInAppPackage_9() => ShowPopupInAppPackage(9);

    /// <summary>
    /// One component type serves all packages and only the prefab differs: 3 creates
    /// Prefabs.PopupInAppPackage(3) and fills its csPopupInAppPackage. A new number therefore needs
    /// a prefab that carries this component.
    /// </summary>
    public void ShowPopupInAppPackage(int _number) =>
        Push<csPopupInAppPackage>(Prefabs.PopupInAppPackage(_number)).ShowPopup(this);

    public void ShowPopupFreeCharge() => CreatePopupDefault(Prefabs.PopupFreeCharge);

    public void ShowAvengersPopup() => Push<csPopupAvergersInfo>(Prefabs.PopupAvengersInfo).ShowPopup(this);
}
