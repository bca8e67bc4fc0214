/*
 * Lists the steps of the time mission chain with their titles. ShowPopup has each item redraw
 * itself against the current step and then fills in the texts. Claiming happens elsewhere, in the
 * quest controller, so this popup only reads the chain's state.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>Lists the nine time missions and marks the one that is next.</summary>
public sealed class csPopupTimeMission : StackedPopup
{
    /// <summary>
    /// In the order of TimeMission.Chain. Titles are matched to labels by position alone, so a new
    /// step needs its name at the same place here and a label in mQuestTitleList.
    /// </summary>
    private static readonly string[] StepNames =
    [
        Texts.TimeMissionStep1, Texts.TimeMissionStep2, Texts.TimeMissionStep3, Texts.TimeMissionStep4, Texts.TimeMissionStep5,
        Texts.TimeMissionStep6, Texts.TimeMissionStep7, Texts.TimeMissionStep8, Texts.TimeMissionStep9,
    ];

    public readonly List<csTimeMissionItem> mItemContainer = [];
    public readonly List<Label> mQuestTitleList = [];
    public Label mTitleLabel = null!;
    public Label mDescLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // Items carry their own step number, so their order in the list does not matter.
        foreach (csTimeMissionItem item in mItemContainer)
            item.RefreshData();
        mTitleLabel.Text = LO.String(Texts.Rewards);
        mDescLabel.Text = LO.String(Texts.TimeMissionHint);
        foreach (var (label, name) in mQuestTitleList.Zip(StepNames))
            label.Text = LO.String(name);
    }
}
