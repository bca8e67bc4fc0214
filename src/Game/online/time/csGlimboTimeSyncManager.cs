using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Time;

/// <summary>A running server clock: the last reply, or before one the stored time, plus the real seconds played since.</summary>
public sealed class csGlimboTimeSyncManager : Component
{
    private const float CheckInterval = 3600;

    private static readonly PerRun<csGlimboTimeSyncManager> _instance = new();

    private long mTime;
    private double mTakenAt;
    private int mStoredFlowTime;
    private long mFlowTime_FromLastCloseGame;

    public static csGlimboTimeSyncManager GetInstance() =>
        _instance.GetOrCreate("GlimboTimeSyncManager", manager => manager.CustomInit());

    /// <summary>The server's time in seconds.</summary>
    public long GetSyncTime() => mTime + GetFlowTime_Client();

    /// <summary>The whole seconds counted on the device since the time was last taken.</summary>
    public int GetFlowTime_Client() => (int)(Clock.RealTime - mTakenAt);

    /// <summary>The seconds between the end of the last run and this run's first reply; 0 until then.</summary>
    public long GetFlowTime_FromLastCloseGame() => mFlowTime_FromLastCloseGame;

    public void CheckServerTime() => StartRoutine(ServerTime.Ask(OnReply));

    protected override void OnUpdate()
    {
        if (GetFlowTime_Client() == mStoredFlowTime)
            return;
        mStoredFlowTime = GetFlowTime_Client();
        ServerTime.Store(StoreKeys.RealSyncTime, GetSyncTime());
    }

    // No frames pass while the game is paused, so the clock has fallen behind.
    protected override void OnPause(bool _isPaused)
    {
        if (!_isPaused)
            CheckServerTime();
    }

    private void CustomInit()
    {
        CountFrom(ServerTime.Stored(StoreKeys.RealSyncTime) ?? 0);
        CheckServerTime();
        CallEvery(CheckInterval, CheckServerTime, firstAfter: CheckInterval);
    }

    private void OnReply(long _serverTime)
    {
        if (mFlowTime_FromLastCloseGame == 0 && ServerTime.Stored(StoreKeys.RealSyncTime) is { } stored)
            mFlowTime_FromLastCloseGame = _serverTime - stored;
        ServerTime.Store(StoreKeys.RealSyncTime, _serverTime);
        CountFrom(_serverTime);
    }

    private void CountFrom(long _time) => (mTime, mTakenAt, mStoredFlowTime) = (_time, Clock.RealTime, 0);
}
