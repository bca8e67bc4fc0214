using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>What a flow paid and granted before its press and once it had settled, and each state a kill could leave.</summary>
/// <param name="Measures">The flow's own, and each entry of the store that the flow changed or kept.</param>
public sealed record PlayedFlow(
    Flow Flow, List<Measure> Measures, BigInteger[] Before, BigInteger[] After, int Frames, List<DiskState> States);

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
    public static PlayedFlow Play(Flow flow)
    {
        PlayedFlow everyFrame = Play(flow, isWritingEveryFrame: true);
        PlayedFlow asked = Play(flow, isWritingEveryFrame: false);
        HashSet<string> restless = Restless(flow, everyFrame.Frames);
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
    /// approached: there a fight would go on by itself.
    /// </summary>
    private static HashSet<string> Restless(Flow flow, int frames)
    {
        using var game = new HeadlessGame(new HeadlessOptions { StartTime = flow.StartTime });
        game.EnterBattle(flow.Prepare);
        Dictionary<string, string> before = StoreEntries.Read();
        game.Step(frames);
        game.Wait(flow.Lingers);
        game.Runtime.MakeCurrent();
        return [.. StoreEntries.Changed(before, StoreEntries.Read()).Select(entry => entry.Measure.Name)];
    }

    private static PlayedFlow Play(Flow flow, bool isWritingEveryFrame)
    {
        var recorder = new DiskRecorder();
        using var game = new HeadlessGame(new HeadlessOptions { Writes = recorder, StartTime = flow.StartTime });
        recorder.Folder = game.DataFolder;
        recorder.Now = game.WallClock.GetUtcNow;
        recorder.HasBegun = () => flow.IsUnderWay(game);
        if (flow.StartsInPress)
            game.Prepare(flow.Prepare);
        else
            flow.Approach(game.EnterBattle(flow.Prepare));
        WriteAsTheTimerWould(game);
        BigInteger[] before = Read(flow.Measures, game, wasUnderWay: false);
        Dictionary<string, string> storeBefore = StoreEntries.Read();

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
        flow.Press(game);
        game.WaitUntil(() => flow.IsSettled(game), flow.MostSeconds, flow.Name);
        game.Wait(flow.Lingers);
        recorder.Mark();
        bool isUnderWay = flow.IsUnderWay(game);
        var watched = StoreEntries.Watched(storeBefore, StoreEntries.Read()).ToList();
        List<Measure> measures = [.. flow.Measures, .. watched.Select(entry => entry.Measure)];
        return new PlayedFlow(flow, measures, [.. before, .. watched.Select(entry => entry.Before)],
            Read(measures, game, isUnderWay),
            recorder.Frame, [.. recorder.States]);
    }

    /// <summary>Starts from what the disk held, twice, and says whether each start kept the value.</summary>
    public static Finding? StartFrom(PlayedFlow played, DiskState state)
    {
        Flow flow = played.Flow;
        using var game = new HeadlessGame(new HeadlessOptions { Files = state.Files, StartTime = state.Time });
        game.Open(SceneNames.Battle);
        for (int start = 1; start <= Starts; start++)
        {
            if (start > 1)
            {
                WriteAsTheTimerWould(game);
                game.Restart(scene: SceneNames.Battle);
            }
            SettleStart(game);
            BigInteger[] seen = Read(played.Measures, game, state.IsUnderWay);
            Verdicts verdict = Judgement.Judge(played.Measures, played.Before, played.After, seen);
            if (verdict is not Verdicts.Kept)
                return new Finding(verdict, state.Frame, start, seen);
        }
        return null;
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
