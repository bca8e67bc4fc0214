/*
 * Shows progress on one floor ladder as a list and as a strip of ten marks with an arrow.
 * RefreshState runs at the start and can be called again after the floor changes: it redraws the
 * list, passes the current floor as text to SettingLevel, then scrolls. SettingLevel works out
 * which block of ten holds that floor and draws the labels, marks and arrow from it. The sealed
 * classes only choose the ladder.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Modes.Floors;

/// <summary>
/// What replaces the tabs during a timed run: the list of floors, and a strip of the ten around the current one.
/// </summary>
public abstract class FloorPanel(FloorLadder _ladder) : csEventListener
{
    /// <summary>
    /// SettingLevel uses this both as the size of a block and to find the last slot, so
    /// mStateContainer has to hold this many marks, in floor order.
    /// </summary>
    public const int SlotCount = 10;

    public const string mEnableSmallKey = "Ui_Icon_Castle_Stage_Clear";
    public const string mDisableSmallKey = "Ui_Icon_Castle_Stage";
    public const string mEnableBigKey = "Ui_Icon_Castle_Stage_Clear_Big";
    public const string mDisableBigKey = "Ui_Icon_Castle_Stage_Big";

    public readonly List<Sprite> mStateContainer = [];
    public FloorList mDungeonInfoContainer = null!;
    public Label mLabel1 = null!;
    public Label mLabel2 = null!;
    public SceneObject mArrowObject = null!;

    public void RefreshState()
    {
        mDungeonInfoContainer.RefreshInfo();
        SettingLevel(GetCurrentDungeonStage());

        // The floor just passed stays in sight above the current one.
        mDungeonInfoContainer.ScrollToEntry(Math.Max(_ladder.Floor.Current - 2, 0));
    }

    public string GetCurrentDungeonStage() => _ladder.Floor.Current.ToText();

    public void SettingLevel(string _level)
    {
        int floor = _level.ToInt();
        // Integer division finds the block's first floor. Floor 23 gives 22 / 10 * 10 + 1 = 21, so
        // the labels read 21 and 30; floor 20 still belongs to 11 to 20. Floors must start at 1,
        // because floor - first is used as an index below.
        int first = (floor - 1) / SlotCount * SlotCount + 1;
        mLabel1.Text = first.ToText();
        mLabel2.Text = (first + SlotCount - 1).ToText();
        foreach ((int slot, Sprite mark) in mStateContainer.Index())
        {
            // The current floor itself does not count as passed. The first and last slots take the
            // big pictures, the eight between them the small ones.
            bool isPassed = first + slot < floor;
            mark.PictureName = slot is 0 or SlotCount - 1
                ? isPassed ? mEnableBigKey : mDisableBigKey
                : isPassed ? mEnableSmallKey : mDisableSmallKey;
        }

        // Floor 23 in the block from 21 puts the arrow at slot 2, the third mark.
        mArrowObject.Position = mStateContainer[floor - first].Owner.Position;
    }

    public csGameInfoController GetGameInfoController() => csGameInfoController.Current;

    public void InvokeTest() { }

    protected override void OnStart() => RefreshState();
}

/// <summary>The castle's panel.</summary>
public sealed class csDungeonViewController() : FloorPanel(FloorLadder.Castle);

/// <summary>The prison's panel.</summary>
public sealed class csPrisonDungeonViewController() : FloorPanel(FloorLadder.Prison);
