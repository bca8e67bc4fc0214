using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>What a flow paid and granted before its press and once it had settled, and each state a kill could leave.</summary>
/// <param name="Measures">
/// The flow's own, each entry of the store that the flow changed or kept, and each figure of the service that it changed.
/// </param>
/// <param name="KindsMet">The names of the kinds of exchange that the game made, from its launch until the flow settled.</param>
/// <param name="Drifting">The figures that the game as the flow left it changes by itself as it plays on.</param>
public sealed record PlayedFlow(
    Flow Flow, StartWay Way, List<Measure> Measures, BigInteger[] Before, BigInteger[] After, int Frames,
    List<DiskState> States, IReadOnlySet<string> KindsMet, IReadOnlySet<string> Drifting);

/// <summary>One start from a kill that did not keep what was paid and what it bought together.</summary>
public sealed record Finding(Verdicts Verdict, int Frame, int Start, BigInteger[] Seen);

/// <summary>Plays a flow with a kill after each of its frames, and starts the game again from each.</summary>
public static partial class KillSweep
{
    /// <summary>
    /// Plays the flow twice: with the timed write in every frame, as it may come in any, and with the writes alone that the
    /// game asks for, each of which may be the last for a while. Entries of the store that change as much without the press,
    /// such as timers, are not watched, nor those that the flow kept and that move by themselves once it is over.
    /// </summary>
    public static PlayedFlow Play(Flow flow, StartWay way)
    {
        PlayedFlow everyFrame = Play(flow, way, isWritingEveryFrame: true);
        PlayedFlow asked = Play(flow, way, isWritingEveryFrame: false);
        HashSet<string> restless = Restless(flow, way, everyFrame.Frames);
        // What the flow kept as it was may start to move once it is over, as a new stage's first kills do after a rebirth.
        bool IsDrifting(int i) =>
            everyFrame.Before[i] == everyFrame.After[i] && everyFrame.Drifting.Contains(everyFrame.Measures[i].Name);
        int[] kept = [.. Enumerable.Range(0, everyFrame.Measures.Count)
            .Where(i => i < flow.Measures.Length || !(restless.Contains(everyFrame.Measures[i].Name) || IsDrifting(i)))];
        PlayedFlow played = everyFrame with
        {
            Measures = [.. kept.Select(i => everyFrame.Measures[i])],
            Before = [.. kept.Select(i => everyFrame.Before[i])],
            After = [.. kept.Select(i => everyFrame.After[i])],
            States = [.. everyFrame.States, .. asked.States],
        };
        // A flow that moved nothing would pass whatever a kill did to it.
        if (!flow.MayChangeNothing && played.Before.SequenceEqual(played.After))
            throw new PlaytestException("It paid and granted nothing.");
        return played;
    }

    /// <summary>
    /// The entries that change while the battle on the prepared save is left alone for as long as the flow took. It is not
    /// approached: there a fight would go on by itself. A new game is left alone once it has settled, as its quest earns.
    /// </summary>
    private static HashSet<string> Restless(Flow flow, StartWay way, int frames)
    {
        using var game = new HeadlessGame(OptionsOf(flow));
        if (flow.IsNewGame)
        {
            StartInPress(game, flow, way);
            flow.Press(game);
            game.WaitUntil(() => flow.IsSettled(game), flow.MostSeconds, flow.Name);
        }
        else
        {
            EnterBattle(game, flow, way);
        }
        return Drift(game, frames * game.Options.FrameSeconds + flow.Lingers);
    }

    private static PlayedFlow Play(Flow flow, StartWay way, bool isWritingEveryFrame)
    {
        var recorder = new DiskRecorder();
        using var game = new HeadlessGame(OptionsOf(flow) with { Writes = recorder });
        recorder.Folder = game.DataFolder;
        recorder.Now = game.WallClock.GetUtcNow;
        recorder.HasBegun = () => flow.IsUnderWay(game);
        if (flow.StartsInPress)
        {
            game.Prepare(flow.Prepare);
            flow.Approach(game);
        }
        else if (!flow.IsNewGame)
        {
            EnterBattle(game, flow, way);
            flow.Approach(game);
        }
        if (!flow.IsNewGame)
            WriteAsTheTimerWould(game);
        BigInteger[] before = Read(flow.Measures, game, wasUnderWay: false);
        Dictionary<string, string> storeBefore = StoreEntries.Read();
        Dictionary<string, BigInteger> serviceBefore = ServiceEntries.Read(game);

        game.RunFrame = (runtime, seconds) =>
        {
            runtime.MakeCurrent();
            recorder.Mark();
            if (isWritingEveryFrame)
                Saved.WriteFile();
            recorder.Frame++;
            runtime.Step(seconds);
            recorder.Take();
        };
        recorder.IsRecording = true;
        recorder.Take();
        if (flow.StartsInPress || flow.IsNewGame)
            StartInPress(game, flow, way);
        flow.Press(game);
        game.WaitUntil(() => flow.IsSettled(game), flow.MostSeconds, flow.Name);
        game.Wait(flow.Lingers);
        recorder.Mark();
        CheckKinds(flow, game);
        bool isUnderWay = flow.IsUnderWay(game);
        game.Runtime.MakeCurrent();
        List<(Measure Measure, BigInteger Before)> watched =
        [
            .. StoreEntries.Watched(storeBefore, StoreEntries.Read()),
            .. ServiceEntries.Changed(serviceBefore, ServiceEntries.Read(game)),
        ];
        // An entry that the flow measures itself is judged as it says.
        watched.RemoveAll(entry => flow.Measures.Any(measure => measure.Entries.Contains(entry.Measure.Name)));
        List<Measure> measures = [.. flow.Measures, .. watched.Select(entry => entry.Measure)];
        BigInteger[] after = Read(measures, game, isUnderWay);
        var states = recorder.States.ToList();
        HashSet<string> kindsMet = [.. game.KindsMet];

        recorder.IsRecording = false;
        game.RunFrame = (runtime, seconds) => runtime.Step(seconds);
        HashSet<string> drifting = Drift(game);
        return new PlayedFlow(flow, way, measures, [.. before, .. watched.Select(entry => entry.Before)], after,
            recorder.Frame, states, kindsMet, drifting);
    }
}
