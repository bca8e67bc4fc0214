using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Rebirth;

/// <summary>The rebirth popup: what starting again would pay, and the three ways of doing so.</summary>
public sealed partial class csRecyclePopupController : ReportingPopup
{
    /// <summary>The stages whose rewards the popup lists, to show what going further is worth.</summary>
    public static readonly IReadOnlyList<int> ReferenceStages = [50, 100, 150, 200, 250, 300];

    public Label mStageLabel = null!;
    public Label mRewardLabel = null!;
    public Label mLabelRebirth = null!;
    public Label mLabelRebirthDesc = null!;
    public Label mCurrentStage = null!;
    public Label? mGetFood;
    public Label? mButtonRebirth;
    public Label mFloorDesc50 = null!;
    public Label mFloorDesc100 = null!;
    public Label mFloorDesc150 = null!;
    public Label mFloorDesc200 = null!;
    public Label mFloorDesc250 = null!;
    public Label mFloorDesc300 = null!;
    public Label mLabelDesc1 = null!;
    public Label mLabelDesc2 = null!;
    public Label mLabelDesc3 = null!;

    /// <summary>One label for each of the <see cref="ReferenceStages"/>.</summary>
    public List<Label> mRewardLabelContainer = [];

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static string CurrentStage => Hub.mStageController.GetCurrentStage();

    /// <summary>The stage whose reward is shown. The fight goes on behind the popup, so the figure follows it.</summary>
    private string mShownStage = "";

    public void ShowMessage(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        Keep(_popupController, _listener, _tag);
        RefreshState();
        ShowCaptions();
    }

    /// <param name="_isCalc">Adds the bonus of the rebirth legacy.</param>
    public string GetRewardValue(string _stage, bool _isCalc) =>
        (_isCalc ? RebirthReward.For(_stage.ToInt()) : RebirthReward.WithoutBonus(_stage.ToInt())).ToText();

    public void RefreshState()
    {
        mShownStage = CurrentStage;
        mStageLabel.Text = LO.String(Texts.RebirthStagePrefix) + CurrentStage;
        mRewardLabel.Text = GetRewardValue(CurrentStage, true);
        foreach (var (label, stage) in mRewardLabelContainer.Zip(ReferenceStages))
            label.Text = GetRewardValue(stage.ToText(), false);
    }

    protected override void OnUpdate()
    {
        if (CurrentStage != mShownStage)
            RefreshState();
    }

    private void ShowCaptions()
    {
        (Label Label, string Key)[] captions =
        [
            (mLabelRebirth, Texts.RebirthTitle), (mLabelRebirthDesc, Texts.RebirthHint),
            (mCurrentStage, Texts.RebirthCurrentStage), (mLabelDesc1, Texts.RebirthReward),
            (mLabelDesc2, Texts.RebirthRewardTable), (mLabelDesc3, Texts.BeReborn),
            (mFloorDesc50, Texts.RebirthStage50), (mFloorDesc100, Texts.RebirthStage100),
            (mFloorDesc150, Texts.RebirthStage150), (mFloorDesc200, Texts.RebirthStage200),
            (mFloorDesc250, Texts.RebirthStage250), (mFloorDesc300, Texts.RebirthStage300),
        ];
        foreach (var (label, key) in captions)
            label.Text = LO.String(key);
    }
}
