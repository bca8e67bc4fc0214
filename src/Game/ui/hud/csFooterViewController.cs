/*
 * Connects the footer's buttons to the content tabs. A press arrives in Listener as a tag, whose
 * position in TabTags picks the view to show; SettingDefaultTab then updates the buttons, the tap
 * mode and the badge. mCurrentTab remembers the last tag, so that the state can be restored later
 * and a badge is not lit on the tab being looked at.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>Turns presses of the footer's buttons into tab changes, lights the chosen one, and keeps two badges.</summary>
public sealed class csFooterViewController : csEventListener
{
    /// <summary>The buttons' tags, in the order of <see cref="csContentViewController.ContentViewType"/>.</summary>
    public static readonly ImmutableArray<string> TabTags =
        [Tags.TabAction1, Tags.TabAction2, Tags.TabAction3, Tags.TabAction4, Tags.TabAction5, Tags.TabAction6];

    public readonly List<csTabButton> mEnableContainer = [];
    public SceneObject mNewBadgeStat = null!;
    public SceneObject mNewBadgeInapp = null!;
    public csPetGameController mPetViewController = null!;

    public string mCurrentTab { get; private set; } = Tags.TabAction1;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        Audio.Play(Sounds.Button);
        ShowViewOf(_tag);
        // Must be set before SettingDefaultTab, which clears the badge of mCurrentTab. In the
        // other order the tab just left would lose its badge, and the one just opened would keep
        // it.
        mCurrentTab = _tag;
        SettingDefaultTab(_tag);
    }

    /// <summary>Lights the button of that tag, or none for any other tag, and ends the tap mode.</summary>
    public void SettingDefaultTab(string _type)
    {
        foreach (csTabButton button in mEnableContainer)
            button.SettingItem(_type);
        if (mPetViewController.mIsTapMode)
            mPetViewController.SettingTabMode(false);
        // Goes by mCurrentTab and not by the argument, so lighting another button does not clear
        // that button's badge.
        NewBadgeCheckout(mCurrentTab);
    }

    /// <summary>
    /// Lights the remembered tab again without reopening its view.
    /// </summary>
    public void SettingCurrentTab() => SettingDefaultTab(mCurrentTab);

    public void NewBadgeInTab(string _tabType)
    {
        if (_tabType != mCurrentTab)
            BadgeOf(_tabType)?.SetActive(true);
    }

    /// <summary>
    /// Tabs without a badge of their own are ignored, as in NewBadgeInTab.
    /// </summary>
    public void NewBadgeCheckout(string _tabType) => BadgeOf(_tabType)?.SetActive(false);

    protected override void OnStart()
    {
        SettingDefaultTab(Tags.TabAction1);
        ShowViewOf(Tags.TabAction1);
    }

    private static void ShowViewOf(string _tag)
    {
        // The index doubles as the enum value: TabAction3 is at 2, which is ContentViewType_Hero.
        // An unknown tag gives -1 and leaves the view as it is.
        int tab = TabTags.IndexOf(_tag);
        if (tab >= 0)
            csPlayGameController.Current.mContentViewController.ShowContentView((csContentViewController.ContentViewType)tab);
    }

    private SceneObject? BadgeOf(string _tabType) => _tabType switch
    {
        Tags.TabAction3 => mNewBadgeStat,
        Tags.TabAction6 => mNewBadgeInapp,
        _ => null,
    };
}
