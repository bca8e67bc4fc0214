using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>
/// Counts the gold that comes in, frame by frame, and tells what an absence paid from what play earned. At every return it
/// sets the gold paid a second away against the gold earned a second in the last hour played.
/// </summary>
public sealed class Ledger
{
    /// <summary>The game pays nothing for a shorter absence.</summary>
    public const double ShortestAbsence = 1200;

    private const double Hour = 3600, SampleSeconds = 10;

    /// <summary>The real window's test: play half an hour, stay away twenty minutes, and see what was paid.</summary>
    private const double HalfHour = 1800, TestAbsence = 1200;

    // What soldiers earn a second away, as OfflineReward pays it.
    private const double GoldPerSecondOfB = 266_666, GoldPerSecondOfA = 266_666_666;

    /// <summary>Played seconds after a relaunch within which the welcome back is expected.</summary>
    private const double PatienceForTheWelcome = 300;

    private readonly HeadlessGame game;
    private readonly Queue<(double At, double Played)> lastHour = new();
    private BigInteger? lastGold;
    private (csDataReadWriteManager? Store, long Edits) lastLook;
    private double nextSample;
    private (double Seconds, double Since)? pendingAbsence;

    public Ledger(HeadlessGame game)
    {
        this.game = game;
        Action<Zelvorn.Engine.Runtime, double> runFrame = game.RunFrame;
        game.RunFrame = (runtime, seconds) =>
        {
            runFrame(runtime, seconds);
            Count();
        };
    }

    /// <summary>All gold that play brought in: monsters, quests, dungeons, missions.</summary>
    public double PlayedGold { get; private set; }

    public double AwayGold { get; private set; }

    /// <summary>The gold that a new player starts with.</summary>
    public double FirstGold { get; private set; }

    public List<Return> Returns { get; } = [];

    /// <summary>After half an hour: what twenty minutes away would pay, and what the next twenty minutes of play earned.</summary>
    public (double Paid, double Played, Party Soldiers)? TwentyMinutesAway { get; private set; }

    private (double Paid, double PlayedBefore, Party Soldiers)? halfHourMark;

    /// <summary>Of all the gold that the player ever had, the share that absences paid.</summary>
    public double AwayShareOfAllGold => AwayGold / Math.Max(1, FirstGold + PlayedGold + AwayGold);

    /// <summary>Gold a second over the last hour played, or over all play when that is shorter.</summary>
    public double PlayedPerSecond
    {
        get
        {
            if (lastHour.Count == 0)
                return 0;
            (double at, double played) = lastHour.Peek();
            double seconds = game.SecondsPlayed - at;
            return seconds > 0 ? (PlayedGold - played) / seconds : 0;
        }
    }

    /// <summary>Tells the ledger that the player goes away for so long, so that the next welcome back is set against it.</summary>
    public void NoteAbsence(TimeSpan away)
    {
        if (away.TotalSeconds >= ShortestAbsence)
            pendingAbsence = (away.TotalSeconds, game.SecondsPlayed);
    }

    private void Count()
    {
        if (!game.IsInBattle)
            return;
        // Reading a count deciphers it, every frame; most frames change nothing in the save.
        var store = csDataReadWriteManager.GetInstance();
        BigInteger gold = lastLook == (store, store.Edits) && lastGold is { } known ? known : game.Gold;
        lastLook = (store, store.Edits);
        if (lastGold is not { } last)
        {
            FirstGold = (double)gold;
            lastGold = gold;
            return;
        }
        lastGold = gold;
        if (pendingAbsence is { } absence && IsWelcomingBack())
        {
            double paid = (double)BigInteger.Max(gold - last, 0);
            AwayGold += paid;
            Returns.Add(new Return(game.SecondsPlayed, game.Stage, StoredRung.BestStage.Value, absence.Seconds,
                paid / absence.Seconds, PlayedPerSecond, Party.Now()));
            pendingAbsence = null;
        }
        else if (gold > last)
        {
            PlayedGold += (double)(gold - last);
        }
        if (pendingAbsence is { } waiting && game.SecondsPlayed > waiting.Since + PatienceForTheWelcome)
        {
            // Nobody was there to work, or the welcome back never came: either way the absence paid nothing.
            if (SoldierRecord.OwnedCount > 0)
                Returns.Add(new Return(game.SecondsPlayed, game.Stage, StoredRung.BestStage.Value, waiting.Seconds, 0,
                    PlayedPerSecond, Party.Now()));
            pendingAbsence = null;
        }
        Sample();
        MarkTheHalfHour();
    }

    private void MarkTheHalfHour()
    {
        if (halfHourMark is null && TwentyMinutesAway is null && game.SecondsPlayed >= HalfHour)
        {
            Party party = Party.Now();
            halfHourMark = (TestAbsence * (party.B * GoldPerSecondOfB + party.A * GoldPerSecondOfA), PlayedGold, party);
        }
        else if (halfHourMark is { } mark && game.SecondsPlayed >= HalfHour + TestAbsence)
        {
            TwentyMinutesAway = (mark.Paid, PlayedGold - mark.PlayedBefore, mark.Soldiers);
            halfHourMark = null;
        }
    }

    private static bool IsWelcomingBack() =>
        csPlayGameController.GetPlayController()?.mPopupController.Holds<csPopupSoldierQuestReward>() == true;

    private void Sample()
    {
        if (game.SecondsPlayed < nextSample)
            return;
        nextSample = game.SecondsPlayed + SampleSeconds;
        lastHour.Enqueue((game.SecondsPlayed, PlayedGold));
        while (lastHour.Count > 1 && lastHour.Peek().At < game.SecondsPlayed - Hour)
            lastHour.Dequeue();
    }

    /// <summary>The soldiers owned, by grade.</summary>
    public sealed record Party(int B, int A, int S, int SPlus)
    {
        public static Party Now()
        {
            string[] grades = [.. SoldierRecord.All.Where(soldier => soldier.IsOwned).Select(soldier => soldier.Grade)];
            return new(grades.Count(g => g == "B"), grades.Count(g => g == "A"), grades.Count(g => g == "S"),
                grades.Count(g => g == "S+"));
        }

        public override string ToString() => $"{B} B, {A} A, {S} S, {SPlus} S+";
    }

    /// <param name="PaidPerSecond">The gold of the welcome back over the seconds away.</param>
    /// <param name="PlayedPerSecond">The gold that play earned a second in the last hour before.</param>
    public sealed record Return(double SecondsPlayed, int Stage, int BestStage, double SecondsAway, double PaidPerSecond,
        double PlayedPerSecond, Party Soldiers)
    {
        public double Share => PlayedPerSecond > 0 ? PaidPerSecond / PlayedPerSecond : double.PositiveInfinity;
    }
}
