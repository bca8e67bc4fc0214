/*
 * Keeps game time and real time, and saves up game time to be spent in fixed steps. Advance counts
 * one frame; TakeFixedStep is then to be called until it returns false.
 */
using System;

namespace Zelvorn.Engine.Internals;

internal sealed class FrameClock
{
    /// <summary>After a stall the game catches up by this much at most.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>Sixty frames of 1/60 s must count as one second, whatever the rounding.</summary>
    private const double Tolerance = 1e-5;

    private double unspentFixedTime;

    public long Number { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;

    public static bool HasReached(double now, double moment) => now + Tolerance >= moment;

    public void Advance(double realSeconds)
    {
        // The limit comes before Scale: a stall of 2 s at scale 2 adds 0.5 s of game time.
        // Negative input counts as zero.
        double real = Math.Clamp(realSeconds, 0, LongestFrame);
        double scaled = real * Scale;
        Number++;
        RealTime += real;
        Time += scaled;
        unspentFixedTime += scaled;
        (RealDeltaTime, DeltaTime) = ((float)real, (float)scaled);
    }

    public bool TakeFixedStep()
    {
        if (!HasReached(unspentFixedTime, FixedStep))
            return false;
        // The remainder carries over: 0.05 s in steps of 0.02 gives two steps and leaves 0.01.
        // Tolerance may take it slightly below zero.
        unspentFixedTime -= FixedStep;
        return true;
    }
}
