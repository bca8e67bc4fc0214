using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Core.Save;

// When the file is written. A rebirth asks for some 300 writes; all those of one frame become one at its end. The text is
// made then, and written behind the frame: flushing it to the disk took up to 90 ms under load.
public sealed partial class csDataReadWriteManager
{
    private string mFilePath = "";
    private SaveFile mFile = null!;
    private bool mHasUnwrittenChanges;
    private bool mIsWritePending;
    private SaveFile.Refusal? mWriteFailure;
    private long mWriteNumber;
    private long mLandedWriteNumber;
    private volatile bool mIsFailingToWrite;

    /// <summary>The number that the next write of the file will have; each write holds all that was stored before it.</summary>
    public long NextWriteNumber => mWriteNumber + 1;

    /// <summary>The number of the first write that holds all that is stored now: the last one, if nothing was stored since.</summary>
    public long WriteNumberHoldingAll => mHasUnwrittenChanges ? mWriteNumber + 1 : mWriteNumber;

    /// <summary>The number of the last write that reached the disk, or 0.</summary>
    public long LandedWriteNumber => Interlocked.Read(ref mLandedWriteNumber);

    private readonly List<(long Number, Action Then)> mAfterWrites = [];

    /// <summary>True from a write that failed until one succeeds.</summary>
    public bool IsFailingToWrite => mIsFailingToWrite;

    /// <summary>What stood in the way of the last write that the disk refused, once the frame has learnt of it.</summary>
    public DiskRefusal RefusalCause { get; private set; }

    /// <summary>Writes the file, backs the save up on the server, or both. An empty save is neither written nor sent.</summary>
    /// <param name="_isBackground">Leaves the file alone.</param>
    /// <param name="_isPopup">Tells the player how the backup went.</param>
    public void SaveData(bool _isSaveServer, bool _isBackground, bool _isPopup)
    {
        if (mInfoContainer.Count == 0)
            return;
        if (!_isBackground)
            WriteAtFrameEnd();
        if (_isSaveServer)
            BackUp(_isPopup);
    }

    /// <summary>The text of the save file once every write asked for has been made, or null when there is no file.</summary>
    public string? ReadSaveFile()
    {
        WritePending();
        App.Service<IWriteBehind>().Drain();
        TakeWriteFailure();
        return File.Exists(mFilePath) ? File.ReadAllText(mFilePath) : null;
    }

    /// <summary>Runs what must wait until the write of that number, or a later one, is on the disk.</summary>
    public void WhenWritten(long _writeNumber, Action _then)
    {
        if (_writeNumber <= LandedWriteNumber)
            _then();
        else
            mAfterWrites.Add((_writeNumber, _then));
    }

    protected override void OnUpdate()
    {
        WatchRefusals();
        RunWhatWaitedForWrites();
    }

    private void RunWhatWaitedForWrites()
    {
        if (mAfterWrites.Count > 0)
            RunWhatWaitedFor(LandedWriteNumber);
    }

    // Apart, so that the closure over the number is made only when something waits.
    private void RunWhatWaitedFor(long landed)
    {
        var ready = mAfterWrites.Where(waiting => waiting.Number <= landed).ToList();
        mAfterWrites.RemoveAll(waiting => waiting.Number <= landed);
        foreach ((_, Action then) in ready)
            then();
    }

    /// <summary>Does nothing: the quest controller's timer is what saves during play.</summary>
    public void AutoSaveRepeat() { }

    /// <inheritdoc cref="AutoSaveRepeat"/>
    public void AutoSaveFile() { }

    protected override void OnPause(bool _isPaused)
    {
        if (_isPaused)
            WriteAtFrameEnd();
    }

    // The write comes after every component has been disabled, so it holds what they store on the way out.
    protected override void OnQuit() => WriteAtFrameEnd();

    private void WriteAtFrameEnd()
    {
        if (!mIsWritePending)
            App.AtFrameEnd(WritePending);
        mIsWritePending = true;
    }

    private void WritePending()
    {
        TakeWriteFailure();
        if (mIsWritePending && mHasUnwrittenChanges)
            WriteNow();
        mIsWritePending = false;
    }

    private void WriteNow()
    {
        string text = SaveJson.Print(mInfoContainer);
        long number = ++mWriteNumber;
        mHasUnwrittenChanges = false;
        App.Service<IWriteBehind>().Queue(() =>
        {
            SaveFile.Refusal? reason;
            try
            {
                reason = mFile.Write(text);
            }
            catch
            {
                // Whatever stopped it, the file does not hold this; the exception itself is logged as any other.
                mIsFailingToWrite = true;
                throw;
            }
            if (reason is not null)
            {
                mIsFailingToWrite = true;
                Volatile.Write(ref mWriteFailure, reason);
                return;
            }
            mIsFailingToWrite = false;
            Interlocked.Exchange(ref mLandedWriteNumber, number);
        });
        TakeWriteFailure();
    }

    // Written behind the frame, a failure is told at the next write; the write after that makes up for it.
    private void TakeWriteFailure()
    {
        if (Interlocked.Exchange(ref mWriteFailure, null) is not { } reason)
            return;
        RefusalCause = reason.Cause;
        LogRefusal(reason.Message);
        mHasUnwrittenChanges = true;
    }
}
