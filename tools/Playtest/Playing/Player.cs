/*
 * Drives the game as a person would, in days of two hours' play with an absence between them.
 * PlayUntil loops: it begins a day when one is due, lets the fighter move, and when the fighter is
 * free does one piece of business. DoWhatIsDue picks that piece: a due errand first, then a visit
 * of the daily round, then a rebirth. Interrupted business stays due and is tried again, until too
 * many failures in a row end the run.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>A sensible player: fights, runs each errand when it is due, and stops for the day after two hours.</summary>
public sealed class Player
{
    private static readonly TimeSpan Sitting = TimeSpan.FromHours(2);

    private readonly HeadlessGame game;
    private readonly Fighter fighter;
    private readonly Adventurer adventurer;
    private readonly Errand[] errands;
    private readonly Action[] dailyRound;
    private readonly Queue<Action> leftToday = [];
    /// <summary>
    /// The day is 0 until the first BeginDay opens the game, and counts from 1 after that.
    /// </summary>
    private int day, failuresInARow;

    public Player(HeadlessGame game)
    {
        this.game = game;
        Diary = new Diary(game);
        var hand = new Hand(game, Diary.Look);
        fighter = new Fighter(game, hand);
        var trainer = new Trainer(game, hand);
        adventurer = new Adventurer(game, hand, fighter, trainer);
        var captain = new Captain(game, hand, fighter, trainer);
        var collector = new Collector(game, hand, trainer, captain);
        // The order is the priority: of several due errands, the first in this array runs.
        errands =
        [
            new(new GoldShopper(game, hand, Diary).Shop, 6), new(trainer.SpendStatPoints, 30), new(trainer.ClaimMissions, 120),
            new(captain.Recruit, 120), new(captain.Deploy, 120), new(collector.SpendHonour, 120), new(trainer.ChoosePet, 120),
            new(collector.SpendZem, 120), new(trainer.BuyCostume, 120),
        ];
        dailyRound = [adventurer.SpendTickets, adventurer.Train, adventurer.TendEggs, adventurer.Awaken, captain.HuntWanted];
    }

    public Diary Diary { get; }

    /// <summary>On the first day the player wants to see the first wall fall before trying anything new.</summary>
    private bool IsReadyForDungeons => Diary.Rebirths > 0 && (day > 1 || Diary.BackAtWall is not null);

    public void PlayUntil(double secondsPlayed) => PlayUntil(() => game.SecondsPlayed >= secondsPlayed);

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            // Day 0 is due at 0 s, so the first pass opens the game; the next days begin at 7200 s
            // and 14400 s played.
            if (game.SecondsPlayed >= day * Sitting.TotalSeconds)
                BeginDay();
            fighter.Move();
            if (fighter.IsFree)
                Try(DoWhatIsDue);
        }
    }

    private void BeginDay()
    {
        if (day++ == 0)
        {
            game.Open(SceneNames.Intro);
        }
        else
        {
            TimeSpan away = TimeSpan.FromDays(1) - Sitting;
            // Noted before the relaunch, so that the ledger already expects the welcome back when
            // it appears.
            Diary.Ledger.NoteAbsence(away);
            game.Relaunch(away);
        }
        // Visits left from yesterday are dropped and do not pile up.
        leftToday.Clear();
        Array.ForEach(dailyRound, leftToday.Enqueue);
    }

    private void DoWhatIsDue()
    {
        if (Array.Find(errands, errand => errand.DueAt <= game.SecondsPlayed) is { } due)
        {
            due.Act();
            // Set after the act, so an interrupted errand stays due.
            due.DueAt = game.SecondsPlayed + due.Interval;
        }
        else if (IsReadyForDungeons && leftToday.TryPeek(out Action? visit))
        {
            visit();
            // Removed only after the visit succeeds, for the same reason.
            leftToday.Dequeue();
            SpendTheSpoils();
        }
        else if (Diary.Run.IsOverAt(game.Stage))
        {
            adventurer.BeReborn();
            SpendTheSpoils();
        }
    }

    private void SpendTheSpoils() => Array.ForEach(errands, errand => errand.DueAt = 0);

    private void Try(Action action)
    {
        const int MostFailures = 200;
        try
        {
            action();
            failuresInARow = 0;
        }
        catch (InterruptedException interruption)
        {
            // Any action that ends without interruption resets the count. The StallException
            // leaves PlayUntil and ends the play.
            if (++failuresInARow == MostFailures)
                throw new StallException($"\"{interruption.Message}\" stays out of reach.");
        }
    }

    /// <param name="Interval">Seconds from its end until it is due again.</param>
    private sealed record Errand(Action Act, double Interval)
    {
        public double DueAt { get; set; }
    }
}
