using System;

namespace Zelvorn.Engine.Platform;

public sealed record Notification(int Id, string Title, string Text, string Sound, string Icon, DateTimeOffset Time);

/// <summary>Messages that the device shows at a set time, also while the game is closed.</summary>
public interface INotifications
{
    /// <summary>An id that no scheduled notification has.</summary>
    int NextId();

    /// <summary>Replaces a scheduled notification of the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);
    void CancelAll();
}
