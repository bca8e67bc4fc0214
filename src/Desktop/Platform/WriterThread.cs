using System;
using System.Collections.Generic;
using System.Threading;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Does queued work on a thread of its own. While there is work it is no background thread, so the process ends only once
/// all of it is done; idle, it waits a while for more, as a background thread, and then ends.
/// </summary>
public sealed class WriterThread : IWriteBehind
{
    /// <summary>
    /// Outlasts the half minute between the battle's saves. Starting a thread for each write took 0.2 to 0.3 ms of the
    /// frame that asked for it, on the game's thread.
    /// </summary>
    private static readonly TimeSpan Lingering = TimeSpan.FromMinutes(1);

    private readonly Queue<Action> queue = new();
    private readonly object gate = new();
    private Thread? worker;
    private bool isWorking;

    public void Queue(Action work)
    {
        lock (gate)
        {
            queue.Enqueue(work);
            if (!isWorking && worker is not null)
                worker.IsBackground = false;
            isWorking = true;
            if (worker is null)
            {
                worker = new Thread(Work) { Name = "Writer" };
                worker.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    public void Drain()
    {
        lock (gate)
        {
            while (isWorking && worker != Thread.CurrentThread)
                Monitor.Wait(gate);
        }
    }

    private void Work()
    {
        while (true)
        {
            Action? work;
            lock (gate)
            {
                while (!queue.TryDequeue(out work))
                {
                    if (isWorking)
                    {
                        (isWorking, Thread.CurrentThread.IsBackground) = (false, true);
                        Monitor.PulseAll(gate);
                    }
                    if (!Monitor.Wait(gate, Lingering) && queue.Count == 0)
                    {
                        worker = null;
                        return;
                    }
                }
            }
            EngineLog.Guard(work);
        }
    }
}
