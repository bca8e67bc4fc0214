using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Phone;

/// <summary>Schedules the phone's notifications. They are for a player who is away: coming back cancels them all.</summary>
public sealed class csLocalPushManager : Component
{
    /// <summary>In place of an id: takes one that is free.</summary>
    public const int AnyId = -1;

    // Named among the phone's resources, not the game's.
    private const string SoundResource = "slow_spring_board";
    private const string IconResource = "public_meow";

    private static readonly PerRun<csLocalPushManager> _instance = new();

    private static INotifications Notifications => App.Service<INotifications>();

    public static csLocalPushManager GetInstance() => _instance.GetOrCreate("LocalPushManager", manager => manager.CustomInit());

    public void CustomInit() => ClearPushAll();

    /// <param name="_afterTime">Seconds from now.</param>
    public void RegistPush(string _titleText, string _messageText, float _afterTime, int _pid)
    {
        if (Preferences.GetString(PreferenceKeys.PushEnabled) == Saved.No)
            return;
        int id = _pid == AnyId ? Notifications.NextId() : _pid;
        var time = Clock.UtcNow.AddSeconds(_afterTime);
        Notifications.Schedule(new Notification(id, _titleText, _messageText, SoundResource, IconResource, time));
    }

    public void ClearPush(int _pid) => Notifications.Cancel(_pid);

    public void ClearPushAll() => Notifications.CancelAll();

    /// <summary>Does nothing: the manager hears of the return by itself.</summary>
    public void ResumeInGame() { }

    protected override void OnPause(bool _isPaused)
    {
        if (!_isPaused)
            ClearPushAll();
    }
}
