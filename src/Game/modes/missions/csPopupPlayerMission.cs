/*
 * Shows one type of achievement mission at a time in a fixed set of rows. ShowPopup fills in the
 * texts and opens the attacks tab; every change of tab goes through SelectTab, which stores the
 * type, restyles the tabs and calls RefreshData. RefreshData remembers the count it drew, and a
 * repeating check redraws only when the saved count has moved away from it. Rows call RefreshData
 * as well after a press on their button.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>The achievement missions: ten goals each for attacks, the avatar's level and the best stage.</summary>
public sealed class csPopupPlayerMission : StackedPopup
{
    public const string ChosenTabSprite = "Ui_Popup_Tab_Mission_On";
    public const string OtherTabSprite = "Ui_Popup_Tab_Mission_Off";

    /// <summary>
    /// These numbers go into the store keys and table columns, and they are also the tab's position
    /// plus 1, so the order of mTabs and TabNames has to follow them.
    /// </summary>
    private const int Attacks = 1, Level = 2, Stage = 3;

    // The fight goes on behind the popup, so the level and the stage can rise while it is open.
    private const float RecountSeconds = 0.5f;

    private static readonly Color ChosenCaption = Color.Rgb(0x35311E);
    private static readonly string[] TabNames = [Texts.MissionTabAttacks, Texts.MissionTabLevel, Texts.MissionTabStage];

    public readonly List<csMissionListItem> mItemListContainer = [];

    /// <summary>One for each type of mission, in order.</summary>
    public readonly List<(Button Button, Label Label)> mTabs = [];

    public Label mScoreLabel = null!;
    public Label mLabelTitle = null!;

    private int mCurrentType = Attacks;
    /// <summary>
    /// The count as last drawn. RefreshIfCounted compares against it, so it must be set wherever
    /// the rows are redrawn.
    /// </summary>
    private BigInteger mShownCount;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mLabelTitle.Text = LO.String(Texts.MissionsTitle);
        // Zip pairs by position and stops at the end of the shorter list.
        foreach (var (tab, name) in mTabs.Zip(TabNames))
            tab.Label.Text = LO.String(name);
        SelectTab(Attacks);
    }

    public void ButtonActionMission() => PressTab(Attacks);

    public void ButtonActionLevel() => PressTab(Level);

    public void ButtonActionStage() => PressTab(Stage);

    public void RefreshData()
    {
        mShownCount = Counts.Get(StoreKeys.MissionCount(mCurrentType));
        mScoreLabel.Text = mShownCount.ToText();
        // Rows count from 0 but mission levels from 1, so the first row shows level 1 from
        // GameTables.Missions[1]. The table needs an entry for every row in the list.
        foreach (var (index, row) in mItemListContainer.Index())
            row.SettingItemList(mCurrentType, index + 1, GameTables.Missions[index + 1]);
    }

    public override void ButtonActionClose()
    {
        // Claims made here can change what is left to collect, so the badge is refreshed on the
        // way out.
        csPlayGameController.Current.mUITopRightController.RefreshNewBadge();
        base.ButtonActionClose();
    }

    protected override void OnStart() => CallEvery(RecountSeconds, RefreshIfCounted, firstAfter: RecountSeconds);

    private void RefreshIfCounted()
    {
        // Only the type on show is checked; another tab is read afresh when it is selected.
        if (Counts.Get(StoreKeys.MissionCount(mCurrentType)) != mShownCount)
            RefreshData();
    }

    private void PressTab(int _type)
    {
        Audio.Play(Sounds.Button);
        SelectTab(_type);
    }

    private void SelectTab(int _type)
    {
        // Has to be set before RefreshData, which reads the type from this field.
        mCurrentType = _type;
        foreach (var (index, (button, label)) in mTabs.Index())
            (button.NormalSprite, label.Color) =
                index + 1 == _type ? (ChosenTabSprite, ChosenCaption) : (OtherTabSprite, Color.White);
        RefreshData();
    }
}
