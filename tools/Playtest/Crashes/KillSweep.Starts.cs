using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

// The starts of the game: those that begin a flow, and those after a kill.
public static partial class KillSweep
{
    private const int Starts = 2;

    /// <summary>Starts from what the disk held, twice, and says whether each start kept the value.</summary>
    public static Finding? StartFrom(PlayedFlow played, DiskState state)
    {
        using var game = new HeadlessGame(OptionsOf(played.Flow) with { Files = state.Files, StartTime = state.Time });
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
    /// the battle plays on, it earns. A look into the mailbox brings one mail, so the player comes back to the window once,
    /// for the next.
    /// </summary>
    private static void SettleStart(HeadlessGame game)
    {
        game.WaitUntil(() => csPlayGameController.GetPlayController() is not null, what: "the battle");
        AnswerPopups(game);
        game.ComeBack();
        AnswerPopups(game);
    }

    private static void AnswerPopups(HeadlessGame game)
    {
        const int MostRounds = 6;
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
