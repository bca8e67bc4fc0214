using System;

namespace Zelvorn.Engine;

/// <summary>Game time, real time and the calendar. All durations are seconds.</summary>
public static class Clock
{
    /// <summary>Game time since launch.</summary>
    public static double Time => Runtime.Current.Frames.Time;

    /// <summary>Unscaled time since launch, without the time spent paused.</summary>
    public static double RealTime => Runtime.Current.Frames.RealTime;

    public static float DeltaTime => Runtime.Current.Frames.DeltaTime;
    public static float RealDeltaTime => Runtime.Current.Frames.RealDeltaTime;
    public static long Frame => Runtime.Current.Frames.Number;

    /// <summary>Game seconds to a real second. It outlives scenes.</summary>
    public static float Scale
    {
        get => Runtime.Current.Frames.Scale;
        set => Runtime.Current.Frames.Scale = Math.Max(0, value);
    }

    public static float FixedStep
    {
        get => Runtime.Current.Frames.FixedStep;
        set => Runtime.Current.Frames.FixedStep = Math.Max(0.001f, value);
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => App.Service<TimeProvider>().GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => App.Service<TimeProvider>().GetUtcNow();
}
