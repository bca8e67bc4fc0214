using System;
using System.Collections.Generic;
using System.Globalization;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Playtest.Headless;

/// <summary>The made-up computer that a <see cref="HeadlessGame"/> runs on.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public bool IsDeveloper { get; init; }
    public GameSettings Settings { get; init; } = new();

    /// <summary>The system's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>Keeps the data folder out of memory, so that a save costs what it costs a player.</summary>
    public bool SavesToDisk { get; init; }

    /// <summary>Writes the save and tells the services on a worker, as the window does, and so not in step with the clock.</summary>
    public bool WritesBehind { get; init; }

    /// <summary>
    /// Lets every exchange with the publisher's service end before the next frame, as if the network kept pace with the
    /// hand-turned clock. Without it frames go on while the network takes its time.
    /// </summary>
    public bool AwaitsReplies { get; init; } = true;

    /// <summary>Takes the writes instead, at every launch, when neither at once nor on a worker will do.</summary>
    public IWriteBehind? Writes { get; init; }

    /// <summary>A folder of the caller's to play in instead of a scratch one, such as one on a disk that refuses writes.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the data folder holds before the first launch, by file name.</summary>
    public IReadOnlyDictionary<string, byte[]>? Files { get; init; }

    /// <summary>
    /// The names of the kinds of exchange that have a flow in the sweep of kills, against which the run is checked; by
    /// default those that its flows declare.
    /// </summary>
    public IReadOnlySet<string>? KindsWithFlows { get; init; }

    /// <summary>Replaces or adds services, at every launch.</summary>
    public Action<Services>? Configure { get; init; }
}
