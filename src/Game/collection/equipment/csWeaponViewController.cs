/*
 * Switches the tab between its weapon page and its shield page, and passes redraws down to the
 * rows. Both buttons go through Choose, which stores the mode before RefreshType shows the
 * matching page and hides the other. Listener forwards events separately from this, so the hidden
 * page is kept up to date too.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>The equipment tab: the hit-point row, and a page each for weapons and shields.</summary>
public sealed class csWeaponViewController : csEventListener
{
    private const string WeaponMode = "WEAPON";
    private const string ShieldMode = "SHIELD";

    /// <summary>The weapon-skill rows on the tab.</summary>
    public List<csEventListener> mListenerContainer = [];

    public csItemListEquipContainer mWeaponContainer = null!;
    public csItemListEquipContainer mShieldContainer = null!;
    public Button mWeaponButton = null!;
    public Button mShieldButton = null!;
    public Label mButtonWeaponLabel = null!;
    public Label mButtonShieldLabel = null!;
    public SceneObject mWeaponBase = null!;
    public SceneObject mShieldBase = null!;

    /// <summary>
    /// Holds one of the two mode constants. RefreshType compares it with both, so a change shows
    /// only after that call.
    /// </summary>
    private string mCurrentMode = WeaponMode;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        mWeaponContainer.Listener(_tag);
        mShieldContainer.Listener(_tag);
        if (_tag is not (Tags.Refresh or Tags.RefreshPurchase))
            return;

        // The skill rows get a tag of their own: Refresh becomes RefreshWeaponRow, and
        // RefreshPurchase becomes CheckEnablePurchase.
        foreach (csEventListener row in mListenerContainer)
            row.Listener(_tag == Tags.Refresh ? Tags.RefreshWeaponRow : Tags.CheckEnablePurchase);
    }

    public void ButtonActionWeapon() => Choose(WeaponMode);

    public void ButtonActionShield() => Choose(ShieldMode);

    public void RefreshType()
    {
        PageTabs.Show(mWeaponButton, mButtonWeaponLabel, mWeaponBase, mCurrentMode == WeaponMode);
        PageTabs.Show(mShieldButton, mButtonShieldLabel, mShieldBase, mCurrentMode == ShieldMode);
    }

    /// <summary>
    /// Takes the same path as a press, so the button sound plays here as well.
    /// </summary>
    protected override void OnStart() => ButtonActionWeapon();

    private void Choose(string _mode)
    {
        Audio.Play(Sounds.Button);
        mCurrentMode = _mode;
        RefreshType();
    }
}
