/*
 * Switches the companion tab between its two pages and passes tags to the one on show.
 * mSelectedState holds the choice, starting with the soldiers, and RefreshState turns it into
 * visible pages and buttons. Select is the way to change page: it stores the state, then repaints.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Pets;

/// <summary>The companion tab: a page of soldiers and a page of pets.</summary>
public sealed class csPetViewController : csEventListener
{
    private const string SoldierState = "SOLDIER";
    private const string PetState = "PET";

    public csSoldierViewContainer mSoldierContainer = null!;
    public SceneObject mSoldierObject = null!;
    public Button mSoldierButton = null!;
    public Label mSoldierLabel = null!;
    public csPetViewContainer mPetContainer = null!;
    public Button mPetButton = null!;
    public Label mPetLabel = null!;

    private string mSelectedState = SoldierState;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // Only the visible page hears a tag, so the hidden one falls behind until RefreshState
        // sends it Refresh on the next switch. The page is judged by the scene object, not by
        // mSelectedState.
        if (mSoldierObject.IsActive)
            mSoldierContainer.Listener(_tag);
        else
            mPetContainer.Listener(_tag);
    }

    public void ButtonActionPet()
    {
        Audio.Play(Sounds.Button);
        // A second press on the open page makes only the click sound.
        if (mSelectedState != PetState)
            Select(PetState);
    }

    /// <summary>Leads back from the pets; among the soldiers it opens their catalogue.</summary>
    public void ButtonActionSoldier()
    {
        Audio.Play(Sounds.Button);
        if (mSelectedState == SoldierState)
            csPopupController.GetPopupController().ShowSoldierInfoList();
        else
            Select(SoldierState);
    }

    public void ButtonActionSoldierQuest() => csPopupController.GetPopupController().ShowPopupSoldierQuestInfo();

    public void ButtonActionAvataShop() => Audio.Play(Sounds.Button);

    public void RefreshState()
    {
        PageTabs.Show(mSoldierButton, mSoldierLabel, mSoldierObject, mSelectedState == SoldierState);
        PageTabs.Show(mPetButton, mPetLabel, mPetContainer.Owner, mSelectedState == PetState);
        // Has to follow both PageTabs calls, because Listener picks its target by whether the
        // soldier page is active. Sent earlier, the refresh would go to the page being left.
        Listener(Tags.Refresh);
    }

    protected override void OnStart() => RefreshState();

    private void Select(string _state)
    {
        mSelectedState = _state;
        RefreshState();
    }
}
