using System;
using System.Collections.Generic;
using System.Threading;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Does queued work on a thread of its own, which lives while there is work. It is no background thread, so the process
/// ends only once all of it is done.
/// </summary>
public sealed class WriterThread : IWriteBehind
{
    private readonly Queue<Action> queue = new();
    private readonly object gate = new();
    private Thread? worker;

    public void Queue(Action work)
    {
        lock (gate)
        {
            queue.Enqueue(work);
            if (worker is not null)
                return;
            worker = new Thread(Work) { Name = "Writer" };
            worker.Start();
        }
    }

    public void Drain()
    {
        lock (gate)
        {
            while (worker is not null && worker != Thread.CurrentThread)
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
                if (!queue.TryDequeue(out work))
                {
                    worker = null;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
            EngineLog.Guard(work);
        }
    }
}
