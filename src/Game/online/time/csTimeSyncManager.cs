using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Time;

/// <summary>
/// Pays for time away. The save holds the server time up to which the player was present or has been paid; every second
/// played moves it on, so whichever write of the save is the last, only a real absence is left to pay.
/// </summary>
public sealed partial class csTimeSyncManager : csEventListener
{
    private const float CountInterval = 1;

    private static readonly PerRun<csTimeSyncManager> _instance = new();

    /// <summary>The real time up to which play has been added to the stored time.</summary>
    private double mCountedUntil = Clock.RealTime;

    private static csPopupController? Popups =>
        SceneObject.Find(ObjectNames.PlayGameController)?.Get<csPlayGameController>().mPopupController;

    public static csTimeSyncManager GetInstance() => _instance.GetOrCreate("TimeSyncManager", manager => manager.CustomInit());

    /// <param name="_isSave">Only records the time; otherwise the absence up to it is paid.</param>
    public void CheckServerTime(bool _isSave) => StartRoutine(ServerTime.Ask(time => DispatchSyncTime(time, _isSave)));

    public void DispatchSyncTime(long _time, bool _isSave)
    {
        CountTimePlayed();
        if (_isSave || ServerTime.Stored(StoreKeys.ServerTimeSync) is not { } stored)
        {
            ServerTime.Store(StoreKeys.ServerTimeSync, _time);
        }
        else if (_time > stored && Popups is not null)
        {
            ServerTime.Store(StoreKeys.ServerTimeSync, _time);
            GetRewardFromTime(_time - stored);
        }
    }

    /// <summary>Opens the popup that pays what the soldiers earned in an absence of so many seconds.</summary>
    public void GetRewardFromTime(long _sec)
    {
        Debug.Log(_sec.ToText() + "초 후에 돌아왔습니다 ");
        if (Popups is { } popups && OfflineReward.For(_sec, csGameInfoController.Current.GetPurchasedSoldierList()) is { } reward)
            popups.ShowPopupSoldierQuestReward(reward);
    }

    // Quitting pauses first, and the save store writes its file after every pause.
    protected override void OnPause(bool _isPaused)
    {
        if (_isPaused)
            CountTimePlayed();
        else
            CheckServerTime(_isSave: false);
    }

    private void CustomInit()
    {
        CheckServerTime(_isSave: false);
        CallEvery(CountInterval, CountTimePlayed);
        WelcomeNewPlayer();
        StartRoutine(CheckDate());
    }

    private void CountTimePlayed()
    {
        long played = (long)(Clock.RealTime - mCountedUntil);
        mCountedUntil += played;
        if (played > 0 && ServerTime.Stored(StoreKeys.ServerTimeSync) is { } stored)
            ServerTime.Store(StoreKeys.ServerTimeSync, stored + played);
    }
}
