using System;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelvorn.Playtest.Bench;

/// <summary>The processor time of the calling thread, to which other programs' turns add nothing.</summary>
public static class ThreadClock
{
    private const int ThreadTime = 3;

    /// <summary>Outside Linux this is the wall clock, which can only be more.</summary>
    public static double Milliseconds => OperatingSystem.IsLinux() && GetTime(ThreadTime, out Time time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out Time time);

    private readonly record struct Time(nint Seconds, nint Nanoseconds);
}
