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
public sealed record PlayedFlow(Flow Flow, BigInteger[] Before, BigInteger[] After, int Frames, List<DiskState> States);

/// <summary>One start from a kill that did not keep what was paid and what it bought together.</summary>
public sealed record Finding(Verdicts Verdict, int Frame, int Start, BigInteger[] Seen);

/// <summary>Plays a flow with a kill after each of its frames, and starts the game again from each.</summary>
public static class KillSweep
{
    private const int Starts = 2;

    /// <summary>
    /// Plays the flow twice: with the timed write in every frame, as it may come in any, and with the writes alone that the
    /// game asks for, each of which may be the last for a while.
    /// </summary>
    public static PlayedFlow Play(Flow flow)
    {
        PlayedFlow everyFrame = Play(flow, isWritingEveryFrame: true);
        PlayedFlow asked = Play(flow, isWritingEveryFrame: false);
        return everyFrame with { States = [.. everyFrame.States, .. asked.States] };
    }

    private static PlayedFlow Play(Flow flow, bool isWritingEveryFrame)
    {
        var recorder = new DiskRecorder();
        using var game = new HeadlessGame(new HeadlessOptions { Writes = recorder, StartTime = flow.StartTime });
        recorder.Folder = game.DataFolder;
        recorder.Now = game.WallClock.GetUtcNow;
        recorder.HasBegun = () => flow.IsUnderWay(game);
        game.EnterBattle(flow.Prepare);
        flow.Approach(game);
        WriteAsTheTimerWould(game);
        BigInteger[] before = Read(flow, game, wasUnderWay: false);

        game.RunFrame = (runtime, seconds) =>
        {
            runtime.MakeCurrent();
            recorder.Mark();
            if (isWritingEveryFrame)
                Saved.WriteFile();
            runtime.Step(seconds);
            recorder.Frame++;
            recorder.Take();
        };
        recorder.IsRecording = true;
        recorder.Take();
        flow.Press(game);
        game.WaitUntil(() => flow.IsSettled(game), flow.MostSeconds, flow.Name);
        recorder.Mark();
        BigInteger[] after = Read(flow, game, flow.IsUnderWay(game));
        return new PlayedFlow(flow, before, after, recorder.Frame, [.. recorder.States]);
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
            BigInteger[] seen = Read(flow, game, state.IsUnderWay);
            Verdicts verdict = Judgement.Judge(flow.Measures, played.Before, played.After, seen);
            if (verdict is not Verdicts.Kept)
                return new Finding(verdict, state.Frame, start, seen);
        }
        return null;
    }

    private static BigInteger[] Read(Flow flow, HeadlessGame game, bool wasUnderWay)
    {
        game.Runtime.MakeCurrent();
        var probe = new Probe(game, wasUnderWay);
        return [.. flow.Measures.Select(measure => measure.Read(probe))];
    }

    private static void WriteAsTheTimerWould(HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        Saved.WriteFile();
        game.Step();
    }

    /// <summary>Lets the battle begin, and answers whatever it shows at its start as a player in a hurry would.</summary>
    private static void SettleStart(HeadlessGame game)
    {
        const int MostRounds = 6;
        game.WaitUntil(() => csPlayGameController.GetPlayController() is not null, what: "the battle");
        for (int round = 0; round < MostRounds; round++)
        {
            game.Wait(1);
            if (!game.Hub.mPopupController.IsShowingPopup() && game.IsPlaying)
                return;
            game.ClosePopups();
        }
    }
}
