/*
 * Fills the die level popup from the save counters and the DieLevels table when ShowPopup runs;
 * the labels are not refreshed after that. One clamped level drives the level text, the protection
 * and the progress bar, and ProgressTowards reads the table row of the level after it. The close
 * button and the back key both end in CloseObject, which leaves the stack without the button sound
 * that the base class plays.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>Explains the die level: how often the hero fell, the protection that earned, and the way to the next.</summary>
public sealed class csPopupDieLevelInfo : StackedPopup
{
    private const int MaxLevel = 99;

    public Label mCountTotal = null!;
    public Label mLevel = null!;
    public Label mProtect = null!;
    public Label mExpCount = null!;
    public Label mLabelTitle = null!;
    public Label mLabelDesc1 = null!;
    public Label mLabelDesc2 = null!;
    public Label mLabelDesc3 = null!;
    public Label mLabelDesc4 = null!;
    public Label mLabelDesc5 = null!;
    public ProgressBar mProgress = null!;

    public void ShowPopup(csPopupController _controller)
    {
        mPopupController = _controller;
        // The clamp keeps every table row read below at 99 or lower, and lets a stored level above
        // 99 still count as the maximum.
        int level = Math.Min(Counts.Int(StoreKeys.DieLevel), MaxLevel);
        mCountTotal.Text = Counts.Get(StoreKeys.DieExpAccrued).ToText();
        mLevel.Text = level is 0 or MaxLevel ? $"Lv {level.ToText()}" : $"Lv {level.ToText()}/{MaxLevel.ToText()}";
        // Level 0 has no protection and never reads the table; from level 1 on, the row has the
        // level's own number.
        mProtect.Text = level == 0 ? "0%" : $"+{GameTables.DieLevels[level][Columns.Value]}%";
        (mProgress.Value, mExpCount.Text) = level == MaxLevel ? (1, "MAX") : ProgressTowards(level + 1);

        mLabelTitle.Text = LO.String(Texts.DieLevelTitle);
        mLabelDesc1.Text = LO.String(Texts.DieLevelHint);
        mLabelDesc2.Text = LO.String(Texts.DieLevelTotal);
        mLabelDesc3.Text = LO.String(Texts.DieLevelCurrent);
        mLabelDesc4.Text = LO.String(Texts.DieLevelProtection);
        mLabelDesc5.Text = LO.String(Texts.DieLevelNext);
    }

    public void CloseObject() => Close();

    public override void ButtonActionClose() => CloseObject();

    /// <summary>
    /// Takes the next level, not the current one: at level 4 it reads row 5. The caller skips it at
    /// MaxLevel, so the row never passes 99. The cast comes before the division to keep the
    /// fraction: 30 gained of 120 gives 0.25, where whole numbers would give 0.
    /// </summary>
    private static (float Share, string Text) ProgressTowards(int _level)
    {
        BigInteger gained = Counts.Get(StoreKeys.DieExp);
        int needed = GameTables.DieLevels[_level].Int(Columns.Count);
        return ((float)gained / needed, $"{gained.ToText()}/{needed.ToText()}");
    }
}
