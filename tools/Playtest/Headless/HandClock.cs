using System;

namespace Zelvorn.Playtest.Headless;

/// <summary>A wall clock that moves only when it is turned.</summary>
public sealed class HandClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>A negative span sets it back.</summary>
    public void Turn(TimeSpan span) => now += span;
}
