using System;
using System.Collections.Generic;
using System.Diagnostics;
using Zelvorn.Desktop.Platform;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>What one frame cost. Times are by the wall clock unless they say CPU.</summary>
/// <param name="LogicMs">The step and the draw list.</param>
/// <param name="WholeMs">That, the drawing and the sound.</param>
/// <param name="BareMs">Drawing the same quads once more, and nothing else.</param>
/// <param name="CpuMs">The processor time that the game's thread spent on the whole frame.</param>
/// <param name="Bytes">Allocated by the whole frame.</param>
/// <param name="LogicCpuMs">The processor time of the step and the draw list alone: what a save adds to a frame shows here.</param>
public readonly record struct FrameCost(double LogicMs, double WholeMs, double BareMs, double CpuMs, long Bytes, double LogicCpuMs);

/// <summary>Shows every frame of a game in the window, and times it.</summary>
public sealed class FrameMeter
{
    private readonly PortraitWindow window;
    private readonly Speakers speakers;
    private readonly DrawList frame = new();
    private List<FrameCost> costs = [];

    public FrameMeter(HeadlessGame game, PortraitWindow window, Speakers speakers)
    {
        (this.window, this.speakers) = (window, speakers);
        window.IgnoreRefresh();
        game.RunFrame = RunFrame;
    }

    /// <summary>The frames that some play takes.</summary>
    public List<FrameCost> Measure(Action play)
    {
        List<FrameCost> measured = costs = [];
        play();
        costs = [];
        return measured;
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    // The bare frame follows at once, so that whatever else the computer is doing slows both alike.
    private void RunFrame(Runtime runtime, double seconds)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double cpuStart = ThreadClock.Milliseconds;
        long start = Stopwatch.GetTimestamp();
        runtime.Step(seconds);
        runtime.Draw(frame);
        double logic = Since(start);
        double logicCpu = ThreadClock.Milliseconds - cpuStart;
        window.Show(frame, runtime.TextLanguage);
        speakers.Update();
        double whole = Since(start);
        double cpu = ThreadClock.Milliseconds - cpuStart;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        long bareStart = Stopwatch.GetTimestamp();
        window.ShowAgain();
        costs.Add(new FrameCost(logic, whole, Since(bareStart), cpu, bytes, logicCpu));
    }
}
