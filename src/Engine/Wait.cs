/*
 * Describes a pause as a phase, two delays and an optional condition. Each factory sets at most
 * one of them and leaves the rest at default, so Seconds(0) equals NextFrame.
 */
using System;
using Zelvorn.Engine.Internals;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine;

/// <summary>What a step routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.FrameEnd };

    internal RoutinePhase Phase { get; private init; }
    internal float GameDelay { get; private init; }
    internal float RealDelay { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };
    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    /// <summary>
    /// A failed or aborted request counts as done too, so the routine goes on and has to look at
    /// Error.
    /// </summary>
    public static Wait For(WebRequest request) => Until(() => request.IsDone);
    public static Wait For(PageOpening opening) => Until(() => opening.IsDone);
}
