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
                Thread.Sleep(piece % 10 == 0 ? 5 : 0);
                writer.Drain();
                done.Add(piece);
            });
        }

        writer.Drain();
        Assert.Equal(Enumerable.Range(0, 50), done);
    }
}
