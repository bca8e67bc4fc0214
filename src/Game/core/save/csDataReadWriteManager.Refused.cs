using System.Threading;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Core.Save;

// While the disk refuses the save (full, read-only or gone), the write is tried again every few seconds of real time, so that
// it catches up soon after the disk allows it; the log tells of each new reason once, and of the first write that lands.
public sealed partial class csDataReadWriteManager
{
    private const double RetrySeconds = 3;

    /// <summary>The real time of the next try, or null while the disk takes the save.</summary>
    private double? mNextRetryTime;

    /// <summary>The reason last logged for a write refused, until one lands.</summary>
    private string? mLoggedFailure;

    /// <summary>Writes what is stored now and waits for the disk's answer, as before quitting.</summary>
    /// <returns>True when the file holds it.</returns>
    public bool WriteAndWait()
    {
        IWriteBehind writes = App.Service<IWriteBehind>();
        // A write still on its way may fail, and must then be made again.
        writes.Drain();
        TakeWriteFailure();
        mIsWritePending = true;
        WritePending();
        writes.Drain();
        TakeWriteFailure();
        return !mIsFailingToWrite;
    }

    private void WatchRefusals()
    {
        if (mIsFailingToWrite)
            RetryWhenDue();
        else
            mNextRetryTime = null;
        if (!mIsFailingToWrite && mLoggedFailure is not null && Volatile.Read(ref mWriteFailure) is null)
        {
            mLoggedFailure = null;
            Debug.Log("The save is written again.");
        }
    }

    private void RetryWhenDue()
    {
        if (mNextRetryTime is not { } due)
        {
            mNextRetryTime = Clock.RealTime + RetrySeconds;
            return;
        }
        if (Clock.RealTime < due)
            return;
        mNextRetryTime = Clock.RealTime + RetrySeconds;
        mHasUnwrittenChanges = true;
        WriteAtFrameEnd();
    }

    private void LogRefusal(string _reason)
    {
        if (_reason == mLoggedFailure)
            return;
        mLoggedFailure = _reason;
        SaveFile.LogFailure(_reason);
    }

    // Closing the window writes first; only a write that the disk refuses keeps the window open, to warn.
    private bool AsksBeforeClosing() => !WriteAndWait() && FindPopupStack()?.AskToQuitUnsaved() == true;
}
