/*
 * Plays set scenes of a headless game through a real window and speakers, and boils the cost of
 * their frames down to one set of figures. The scenes share one game and run in order: warm-up,
 * fight, saves, popups, rebirth; each starts from the state the last one left. Then the launch is
 * timed, and the bars that were asked for are held against the figures, which decides the verdict.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Text.Json;
using Zelvorn.Desktop.Platform;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>
/// Times the busiest fight and the launch in the real window. A slow figure is reported; only an error fails, and a bar that
/// <c>--check</c> names and the figure misses.
/// </summary>
public static class BenchVerb
{
    private const float DefaultSeconds = 30;
    private const double WarmUpSeconds = 10;
    private const double BytesPerMegabyte = 1 << 20;

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--seconds", "--check");
        // At least one second, so that "--seconds 0" still leaves frames to average.
        float seconds = Math.Max(1, arguments.Number("--seconds", DefaultSeconds));
        // Read before the window opens, so a misspelt bar fails at once and not after the whole
        // run.
        var bars = BenchBars.Named(arguments.Text("--check"));
        using var window = new PortraitWindow();
        using var speakers = new Speakers();
        using var game = new HeadlessGame(
            new HeadlessOptions { SavesToDisk = true, WritesBehind = true, Configure = services => services.Set<IAudioOutput>(speakers) });
        var meter = new FrameMeter(game, window, speakers);

        // The frames are printed but not kept, so the costs of entering the battle stay out of the
        // fight's figures.
        Measure("warm-up", () => game.EnterBattle(BusiestFight.Prepare).Wait(WarmUpSeconds));
        List<FrameCost> fight = Measure("fight", () => game.Wait(seconds));
        // A fight that stopped or slowed down would give cheap frames and flattering figures, so
        // this is an error and not a slow result.
        if (!game.CanTap || Clock.Scale != 2)
            throw new PlaytestException("The fight did not go on at double speed, so the figures would mean nothing.");
        List<FrameCost> saves = Measure("save", game.SaveSeveralTimes);
        List<FrameCost> popups = [.. BusiestFight.Popups.SelectMany(popup => Measure(popup.Key, () => game.Glance(popup.Value)))];
        List<FrameCost> rebirth = Measure("being reborn", () => game.BeReborn());
        using var process = Process.GetCurrentProcess();
        var launch = LaunchTimes.Measure(window.Letterbox);

        // The property names are also keys: in camel case they are what BenchBars looks up, so
        // renaming FrameRatio breaks the bar "frame". FrameRatio divides sums and does not average
        // ratios, so a long frame weighs more than a short one: 330 ms whole over 300 ms bare
        // gives 1.1.
        var figures = new
        {
            FrameRatio = Round(fight.Sum(frame => frame.WholeMs) / fight.Sum(frame => frame.BareMs)),
            StartRatio = Round(launch.GameMs / launch.BareMs),
            LogicMsMedian = Round(fight.Select(frame => frame.LogicMs).Median()),
            LogicMsP99 = Round(fight.Select(frame => frame.LogicMs).Percentile(99)),
            BytesPerFrame = (long)fight.Average(frame => frame.Bytes),
            RssMb = (int)(process.PeakWorkingSet64 / BytesPerMegabyte),
            WorstRebirthMs = Round(rebirth.Max(frame => frame.WholeMs)),
            WorstSaveMs = Round(saves.Max(frame => frame.WholeMs)),
            WorstPopupMs = Round(popups.Max(frame => frame.WholeMs)),
            WorstRebirthCpuMs = Round(rebirth.Max(frame => frame.CpuMs)),
            WorstSaveCpuMs = Round(saves.Max(frame => frame.CpuMs)),
            WorstPopupCpuMs = Round(popups.Max(frame => frame.CpuMs)),
            WorstSaveLogicCpuMs = Round(saves.Max(frame => frame.LogicCpuMs)),
            BareFrameMs = Round(fight.Average(frame => frame.BareMs)),
            StartMs = (int)launch.GameMs,
            BareStartMs = (int)launch.BareMs,
        };
        // The Web options turn FrameRatio into frameRatio. Each value is read as a double, so a
        // figure that is not a number would throw here, even with no bar named.
        bool isHeld = BenchBars.Hold(bars, JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!.AsObject()
            .ToDictionary(figure => figure.Key, figure => figure.Value!.GetValue<double>()));
        // With no bar named, nothing can be missed and the verdict is sound however slow the
        // figures are.
        return new Verdict(isHeld, figures);

        List<FrameCost> Measure(string what, Action play) => Describe(what, meter.Measure(play));
    }

    /// <summary>
    /// Picks the worst frame by CPU time, and the other times printed are of that same frame, not
    /// the highest of each kind. It needs at least one frame, and hands the list back so that it
    /// can wrap a measurement.
    /// </summary>
    private static List<FrameCost> Describe(string what, List<FrameCost> frames)
    {
        FrameCost worst = frames.MaxBy(frame => frame.CpuMs);
        Console.WriteLine($"{what,-16}{frames.Count,5} frames, the busiest {worst.CpuMs,6:F1} ms of CPU. "
            + $"It took {worst.WholeMs:F1} ms: logic {worst.LogicMs:F1}, its quads alone {worst.BareMs:F1}.");
        return frames;
    }

    /// <summary>
    /// Bars are compared after rounding, so a ratio of 1.104 becomes 1.1 and still holds a limit of
    /// 1.10.
    /// </summary>
    private static double Round(double figure) => Math.Round(figure, 2);
}
