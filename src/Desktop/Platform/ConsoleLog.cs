using System;
using System.Threading;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>Prints the engine log. A fault that comes back every frame is printed once.</summary>
internal sealed class ConsoleLog(bool showsInfo) : ILogSink
{
    private string? lastProblem;

    public void Write(LogEntry entry)
    {
        if (entry.Kind == LogKind.Info)
        {
            if (showsInfo)
                Console.WriteLine(entry.Message);
        }
        else if (Interlocked.Exchange(ref lastProblem, entry.Message) != entry.Message)
        {
            Console.Error.WriteLine($"{entry.Kind}: {entry.Exception?.ToString() ?? entry.Message}");
        }
    }
}
