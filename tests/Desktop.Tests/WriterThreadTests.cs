/*
 * Exercises a WriterThread through Queue and Drain. Pieces must run one after another in queue
 * order, on one thread, and be finished when Drain returns.
 */
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Xunit;
using Zelvorn.Desktop.Platform;

namespace Zelvorn.Desktop.Tests;

public sealed class WriterThreadTests
{
    [Fact]
    public void Work_is_done_in_order_and_drained_even_when_a_piece_waits_for_the_rest()
    {
        var writer = new WriterThread();
        var done = new List<int>();
        foreach (int piece in Enumerable.Range(0, 50))
        {
            writer.Queue(() =>
            {
                // Pieces 0, 10, 20, 30 and 40 sleep 5 ms, so later ones would overtake them if two
                // could run at once.
                Thread.Sleep(piece % 10 == 0 ? 5 : 0);
                // Called from inside a queued piece, Drain has to return instead of waiting for
                // the piece that called it, or the test would hang.
                writer.Drain();
                done.Add(piece);
            });
        }

        writer.Drain();
        Assert.Equal(Enumerable.Range(0, 50), done);
    }

    [Fact]
    public void One_thread_does_every_write_and_keeps_the_process_only_while_it_writes()
    {
        var writer = new WriterThread();
        var writers = new List<(Thread Thread, bool IsBackground)>();
        for (int write = 0; write < 5; write++)
        {
            writer.Queue(() => writers.Add((Thread.CurrentThread, Thread.CurrentThread.IsBackground)));
            writer.Drain();
            // Read after Drain, with nothing left to write: the same thread is a background one
            // again, though it was not during the write.
            Assert.True(writers[^1].Thread.IsBackground);
        }

        Assert.Single(writers.Select(written => written.Thread).Distinct());
        Assert.DoesNotContain(writers, written => written.IsBackground);
    }
}
