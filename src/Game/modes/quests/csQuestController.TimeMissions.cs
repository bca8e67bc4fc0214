using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Missions;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Modes.Quests;

// The chain of time missions. Its waits run in game time, and only while the battle scene does.
public sealed partial class csQuestController
{
    public ProgressBar mRewardProgressBar = null!;
    public Label mRewardCount = null!;
    public Sprite mRewardTypeSprite = null!;
    public csItemListInAppQuest mQuestCell = null!;

    /// <summary>Shows the current step before the first tick.</summary>
    public void InitTimeMissionData()
    {
        TimeMission mission = TimeMission.Current;
        (mRewardCount.Text, mRewardTypeSprite.PictureName) = (mission.Reward.ToText(), mission.Icon);
        mRewardProgressBar.Value = Math.Clamp(1 - (float)TimeMission.SecondsLeft / mission.Seconds, 0, 1);
    }

    /// <summary>Once a second: counts the wait down and redraws the shop's row.</summary>
    public void CheckInvokeRepeating()
    {
        InitTimeMissionData();
        if (TimeMission.SecondsLeft > 0)
            Counts.Subtract(StoreKeys.TimeMissionWait, 1);
        else
            csPlayGameController.Current.mFooterViewController.NewBadgeInTab(Tags.TabAction6);
        mQuestCell.RefreshRepeater();
    }

    /// <summary>Claims the current step, if its wait is over, and starts the next.</summary>
    public void ButtonActionGetReward()
    {
        Audio.Play(Sounds.Button);
        if (TimeMission.SecondsLeft > 0)
            return;

        TimeMission claimed = TimeMission.Current;
        using (Exchange.Open(ExchangeKinds.TimeMission))
        {
            Counts.Add(claimed.Currency, claimed.Reward);
            Saved.SetInt(StoreKeys.TimeMissionStep, claimed.Next?.Step ?? 1);
            if (claimed.Next is { } next)
                Counts.Add(StoreKeys.TimeMissionWait, next.Seconds);
            else
                Counts.Add(StoreKeys.TimeMissionChains, 1);
        }
        csPlayGameController.Current.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);
        Debug.Log($"{StoreKeys.TimeMissionStep} : {claimed.Step.ToText()} : {Counts.Get(StoreKeys.TimeMissionChains).ToText()}");
        CheckInvokeRepeating();
    }

    public void ButtonActionRewardList()
    {
        Audio.Play(Sounds.Button);
        csPlayGameController.Current.mPopupController.ShowPopupRewardMission();
    }
}
