using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// The time that the calling thread has spent working, on a core: what a busy machine cannot stretch, as it stretches the
/// wall's time by keeping the thread waiting for a core, or by taking the core from the whole machine.
/// </summary>
public static class ThreadTime
{
    // The clock of the calling thread's own time on a core, as Linux and macOS number it.
    private const int ThreadClock = 3;

    private static readonly bool IsCounted = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Stopwatch ticks of work so far; where the system gives no such clock, the wall's time.</summary>
    public static long Now()
    {
        if (!IsCounted)
            return Stopwatch.GetTimestamp();
        if (clock_gettime(ThreadClock, out Moment moment) != 0)
            throw new InvalidOperationException("The thread's clock cannot be read.");
        return (long)((moment.Seconds * 1e9 + moment.Nanoseconds) * (Stopwatch.Frequency / 1e9));
    }

    /// <summary>
    /// Stopwatch ticks that the calling thread has stood ready to run while every core was taken, as Linux counts them; zero
    /// where the system does not say.
    /// </summary>
    public static long Queued()
    {
        // Nanoseconds on a core, nanoseconds waiting for one, and the number of turns.
        const string Counts = "/proc/thread-self/schedstat";
        if (!OperatingSystem.IsLinux() || !File.Exists(Counts))
            return 0;
        string[] fields = File.ReadAllText(Counts).Split(' ');
        return (long)(long.Parse(fields[1], CultureInfo.InvariantCulture) * (Stopwatch.Frequency / 1e9));
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out Moment moment);
}
