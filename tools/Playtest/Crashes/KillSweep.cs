using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>What a flow paid and granted before its press and once it had settled, and each state a kill could leave.</summary>
/// <param name="Measures">
/// The flow's own, each entry of the store that the flow changed or kept, and each figure of the service that it changed.
/// </param>
/// <param name="KindsMet">The names of the kinds of exchange that the game made, from its launch until the flow settled.</param>
public sealed record PlayedFlow(
    Flow Flow, StartWay Way, List<Measure> Measures, BigInteger[] Before, BigInteger[] After, int Frames,
    List<DiskState> States, IReadOnlySet<string> KindsMet);

/// <summary>One start from a kill that did not keep what was paid and what it bought together.</summary>
public sealed record Finding(Verdicts Verdict, int Frame, int Start, BigInteger[] Seen);

/// <summary>Plays a flow with a kill after each of its frames, and starts the game again from each.</summary>
public static class KillSweep
{
    private const int Starts = 2;

    /// <summary>
    /// Plays the flow twice: with the timed write in every frame, as it may come in any, and with the writes alone that the
    /// game asks for, each of which may be the last for a while. Entries of the store that change as much without the press,
    /// such as timers, are not watched.
    /// </summary>
    public static PlayedFlow Play(Flow flow, StartWay way)
    {
        PlayedFlow everyFrame = Play(flow, way, isWritingEveryFrame: true);
        PlayedFlow asked = Play(flow, way, isWritingEveryFrame: false);
        HashSet<string> restless = Restless(flow, way, everyFrame.Frames);
        int[] kept = [.. Enumerable.Range(0, everyFrame.Measures.Count)
            .Where(i => i < flow.Measures.Length || !restless.Contains(everyFrame.Measures[i].Name))];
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
    /// approached: there a fight would go on by itself. A new game has none: it watches only its own measures.
    /// </summary>
    private static HashSet<string> Restless(Flow flow, StartWay way, int frames)
    {
        if (flow.IsNewGame)
            return [];
        using var game = new HeadlessGame(new HeadlessOptions { StartTime = flow.StartTime });
        EnterBattle(game, flow, way);
        Dictionary<string, string> before = StoreEntries.Read();
        Dictionary<string, BigInteger> serviceBefore = ServiceEntries.Read(game.DataFolder);
        game.Step(frames);
        game.Wait(flow.Lingers);
        game.Runtime.MakeCurrent();
        return
        [
            .. StoreEntries.Changed(before, StoreEntries.Read()).Select(entry => entry.Measure.Name),
            .. ServiceEntries.Changed(serviceBefore, ServiceEntries.Read(game.DataFolder)).Select(entry => entry.Measure.Name),
        ];
    }

    private static PlayedFlow Play(Flow flow, StartWay way, bool isWritingEveryFrame)
    {
        var recorder = new DiskRecorder();
        using var game = new HeadlessGame(new HeadlessOptions { Writes = recorder, StartTime = flow.StartTime });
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
        Dictionary<string, BigInteger> serviceBefore = ServiceEntries.Read(game.DataFolder);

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
            .. flow.WatchesStore ? StoreEntries.Watched(storeBefore, StoreEntries.Read()) : [],
            .. ServiceEntries.Changed(serviceBefore, ServiceEntries.Read(game.DataFolder)),
        ];
        // A figure that the flow measures itself is judged as it says.
        watched.RemoveAll(entry => flow.Measures.Any(measure => measure.Name == entry.Measure.Name));
        List<Measure> measures = [.. flow.Measures, .. watched.Select(entry => entry.Measure)];
        return new PlayedFlow(flow, way, measures, [.. before, .. watched.Select(entry => entry.Before)],
            Read(measures, game, isUnderWay), recorder.Frame, [.. recorder.States], game.KindsMet.ToHashSet());
    }

    /// <summary>Starts from what the disk held, twice, and says whether each start kept the value.</summary>
    public static Finding? StartFrom(PlayedFlow played, DiskState state)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Files = state.Files, StartTime = state.Time });
        for (int start = 1; start <= Starts; start++)
        {
            if (start > 1)
            {
                WriteAsTheTimerWould(game);
                game.Restart(scene: null);
            }
            game.OpenBattle(played.Way);
            SettleStart(game);
            BigInteger[] seen = Read(played.Measures, game, state.IsUnderWay);
            Verdicts verdict = Judgement.Judge(played.Measures, played.Before, played.After, seen);
            if (verdict is not Verdicts.Kept)
                return new Finding(verdict, state.Frame, start, seen);
        }
        return null;
    }

    /// <summary>
    /// The prepared save, and the battle opened on it in the way of the sweep. The player looks into the mailbox once more,
    /// so that the service's mails, whose goods the save holds, are confirmed before the flow, and not by a start in it.
    /// </summary>
    private static void EnterBattle(HeadlessGame game, Flow flow, StartWay way)
    {
        game.Prepare(flow.Prepare);
        game.OpenBattle(way);
        game.WaitUntil(() => game.IsPlaying);
        game.ComeBack();
    }

    /// <summary>The start that begins the press: in a new process if the approach played, after the time away.</summary>
    private static void StartInPress(HeadlessGame game, Flow flow, StartWay way)
    {
        if (game.HasOpenedScene())
            game.Restart(flow.Away, scene: null);
        else
            game.WallClock.Turn(flow.Away);
        game.OpenBattle(way);
    }

    /// <summary>A flow must make every kind of exchange it declares, or it covers what it never swept.</summary>
    private static void CheckKinds(Flow flow, HeadlessGame game)
    {
        List<string> unmet = [.. flow.Kinds.Select(kind => kind.Name).Where(kind => !game.KindsMet.Contains(kind))];
        if (unmet.Count > 0)
            throw new PlaytestException($"It declares {string.Join(", ", unmet)}, and made no exchange of that kind.");
    }

    private static BigInteger[] Read(IEnumerable<Measure> measures, HeadlessGame game, bool wasUnderWay)
    {
        game.Runtime.MakeCurrent();
        var probe = new Probe(game, wasUnderWay);
        return [.. measures.Select(measure => measure.Read(probe))];
    }

    private static void WriteAsTheTimerWould(HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        Saved.WriteFile();
        game.Step();
    }

    /// <summary>
    /// Lets the battle begin, and answers whatever it shows at its start as a player in a hurry would; measured at once, as
    /// the battle plays on, it earns.
    /// </summary>
    private static void SettleStart(HeadlessGame game)
    {
        const int MostRounds = 6;
        game.WaitUntil(() => csPlayGameController.GetPlayController() is not null, what: "the battle");
        for (int round = 0; round < MostRounds; round++)
        {
            game.WaitUntil(() => game.IsPlaying || game.Hub.mPopupController.IsShowingPopup(), 10, "a start");
            // What a start shows may come a moment after play begins.
            game.Wait(0.5);
            if (!game.Hub.mPopupController.IsShowingPopup() && game.IsPlaying)
                return;
            game.ClosePopups();
        }
    }
}
