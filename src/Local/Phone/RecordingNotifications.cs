/*
 * Keeps scheduled notifications in memory by id, so that scheduling an id again replaces the
 * earlier entry and cancelling an unknown one changes nothing.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Phone;

/// <summary>Remembers the notifications that are scheduled, and shows none.</summary>
public sealed class RecordingNotifications : INotifications
{
    private readonly Dictionary<int, Notification> scheduled = [];

    public IReadOnlyCollection<Notification> Scheduled => scheduled.Values;

    /// <summary>
    /// Gives the lowest free id from 1: with 1 and 3 held, it tries 1 to 3 and returns 2. Count + 1
    /// candidates cannot all be taken. Nothing is reserved until Schedule.
    /// </summary>
    public int NextId() => Enumerable.Range(1, scheduled.Count + 1).First(id => !scheduled.ContainsKey(id));

    public void Schedule(Notification notification) => scheduled[notification.Id] = notification;

    public void Cancel(int id) => scheduled.Remove(id);

    public void CancelAll() => scheduled.Clear();
}
