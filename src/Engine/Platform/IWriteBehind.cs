using System;

namespace Zelvorn.Engine.Platform;

/// <summary>
/// Work that a frame need not wait for, such as writing a file or telling a server, done in the order it was queued.
/// The window does it on a worker. A headless host does it at once, so that one seed still gives one run.
/// </summary>
public interface IWriteBehind
{
    /// <summary>Work that touches nothing of the game but what it was handed.</summary>
    void Queue(Action work);

    /// <summary>Returns once all the work queued so far is done. Work that is being done may call it too.</summary>
    void Drain();
}

/// <summary>Does the work at once, on the caller's thread.</summary>
public sealed class WriteAtOnce : IWriteBehind
{
    public void Queue(Action work) => work();

    public void Drain() { }
}
