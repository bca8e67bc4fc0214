/*
 * Opens the popups of the collections and the online services on the controller's shared stack.
 * Apart from the empty ShowGetTreasureItem, a call creates a prefab, which may hide the popup on
 * top, and adds it to the stack before any data reaches it. Push then returns the requested
 * component, whose show method fills the popup, so that method already finds itself on top and may
 * close itself.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Costumes;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Ui.Popups;

// The popups of the collections and the online services.
public sealed partial class csPopupController
{
    public void ShowAwakeningResultPopup() => Push<csPopupAwakeningResult>(Prefabs.PopupAwakeningResult).ShowPopup(this);

    public void ShowSelectCostumePopup() => Push<csPopupSelectCostume>(Prefabs.PopupSelectCostume).ShowPopup(this);

    public void ShowRecyclePopup(csEventListener? _listener, string _tag) =>
        Push<csRecyclePopupController>(Prefabs.PopupRecycle).ShowMessage(this, _listener, _tag);

    /// <param name="_isFirst">True for one just gained, who is greeted with a fanfare.</param>
    public void ShowGetPetItem(string _petKey, bool _isFirst)
    {
        // Only the sound depends on _isFirst: the popup opens either way, and its own last
        // argument is false in both cases.
        if (_isFirst)
            Audio.Play(Sounds.NewTreasure);
        Push<csPopupGetHeroController>(Prefabs.PopupGetHero).ShowGetHeroPopup(this, _petKey, false);
    }

    /// <summary>Does nothing: a new legacy is announced by <see cref="ShowToastGetLegacy"/>.</summary>
    public void ShowGetTreasureItem(string _itemKey, bool _isFirst) { }

    public void ShowSoldierDetailPopup(string _itemKey) =>
        Push<csPopupSoldierDetail>(Prefabs.PopupSoldierInfo).ShowSoldierDetail(this, _itemKey);

    public void ShowSoldierInfoList() => Push<csPopupSoldierInfoList>(Prefabs.PopupSoldierInfoList).ShowPopup(this);

    public void ShowPopupGetSoldier() => Push<csPopupGetSoldier>(Prefabs.PopupGetSoldier).ShowPopup(this);

    public void ShowPopupLegacyPurchase()
    {
        Push<csPopupLegacyPurchase>(Prefabs.PopupLegacyPurchase).ShowPopup(this);
        Debug.Log(nameof(ShowPopupLegacyPurchase));
    }

    public void ShowGooglePopup() => Push<csGooglePopup>(Prefabs.PopupGoogle).ShowPopup(this, null, "");

    /// <summary>
    /// Needs no typed component, as nothing is filled in here; CreatePopupDefault still hands over
    /// the controller if the prefab carries a StackedPopup.
    /// </summary>
    public void ShowPopupGDPR_EU() => CreatePopupDefault(Prefabs.PopupGDPREU);

    /// <summary>
    /// Without a listener, only the tag tells the popup what it was opened for.
    /// </summary>
    public void ShowPermissionDeniedPopup(string _tag) =>
        Push<csPopupPermissionDenied>(Prefabs.PopupPermissionDenied).ShowPopup(this, null, _tag);
}
