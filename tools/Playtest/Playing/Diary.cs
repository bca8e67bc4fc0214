using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Menus;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Playtest.Playing;

/// <summary>Watches the game after every move, and notes when each moment of its pace came, in seconds played.</summary>
public sealed class Diary(HeadlessGame game)
{
    private const double OpeningSeconds = 1800;

    /// <summary>Longer than any story, advertisement or fight that is getting somewhere.</summary>
    private const double StallSeconds = 900;

    private readonly List<double> firstArrivals = [];
    private double lastLook, lastPurchase, lastNewOpponent;
    private csMonsterBase? opponent;
    private int stage, bestAtRunStart;

    public Run Run { get; private set; } = new();
    public Ledger Ledger { get; } = new(game);
    public SortedSet<string> Modes { get; } = [];
    public int BestStage => firstArrivals.Count;
    public int Rebirths { get; private set; }

    /// <summary>Every climb that a rebirth ended: when, how high it went, and the best stage before it began.</summary>
    public List<(double At, int Top, int BestBefore)> Climbs { get; } = [];
    public double AutoPlaySeconds { get; private set; }
    public double? EveryMode { get; private set; }
    public double? FirstPurchase { get; private set; }

    /// <summary>The longest time without a purchase for gold, in the first half hour.</summary>
    public double LongestWait { get; private set; }

    public double? FirstRebirth { get; private set; }

    /// <summary>The stage of the ladder at which the hero first died.</summary>
    public int? FirstKnockOut { get; private set; }
    public int? FirstWall { get; private set; }

    /// <summary>The time from the first rebirth back to the first wall, as a share of the first climb's.</summary>
    public double? BackAtWall { get; private set; }

    public double? ArrivalAt(int stage) => stage <= BestStage ? firstArrivals[stage - 1] : null;

    public void NotePurchase()
    {
        double now = game.SecondsPlayed;
        FirstPurchase ??= now;
        if (lastPurchase < OpeningSeconds)
            LongestWait = Math.Max(LongestWait, Math.Min(now, OpeningSeconds) - lastPurchase);
        lastPurchase = now;
    }

    public void Look()
    {
        double now = game.SecondsPlayed;
        if (game.IsInBattle)
            LookAtBattle(now);
        (lastLook, opponent) = (now, opponent.OrNull());
        if (now > lastNewOpponent + StallSeconds)
            throw new StallException($"No new opponent for {StallSeconds} s in {Scenes.CurrentName}, at stage {stage}, "
                + $"with \"{game.OverTheField?.Path}\" over the field{Standoff()}.");
    }

    /// <summary>Where both sides of the fight stand, for a stall in battle.</summary>
    private string Standoff()
    {
        if (!game.IsInBattle || game.Monster is not { } monster)
            return "";
        var hero = game.Hero;
        return $", in {game.Hub.mCurrentGameMode.ShortName()} at floor {FloorLadder.Of(game.Hub.mCurrentGameMode)?.Floor.Current}: the monster at "
            + $"{monster.mCurrentMonsterHP:E2} of {monster.mMonsterHP:E2} striking {monster.mAttackDamage:E2} every {monster.mAttackDelay} s, "
            + $"the hero at {hero.mCurrentHP:E2} of {hero.mMaxHP:E2} with defence {hero.mDeffence:E2} and attack {hero.mAttackDamage:E2}";
    }

    private void LookAtBattle(double now)
    {
        if (game.Monster is { } monster && monster != opponent)
        {
            (opponent, lastNewOpponent) = (monster, now);
            if (Modes.Add(game.Hub.mCurrentGameMode.ShortName()) && Modes.Count == Enum.GetValues<GameModeType>().Length)
                EveryMode = now;
        }
        if (Saved.Flag(StoreKeys.AutoState))
            AutoPlaySeconds += now - lastLook;
        if (game.Hub.mCurrentGameMode != GameModeType.GameModeType_Normal)
            return;
        if (FirstKnockOut is null && game.Hub.mPopupController.Holds<csPopupPlayerDieMenu>())
            FirstKnockOut = game.Stage;

        // A death costs nine stages at most, and a rebirth returns to the first fifteen.
        if (game.Stage < stage - 10)
            NoteRebirth(now);
        stage = game.Stage;
        Run.Pass(now - lastLook, stage);
        while (BestStage < stage)
            firstArrivals.Add(now);
        if (stage >= FirstWall)
            BackAtWall ??= (now - FirstRebirth) / ArrivalAt(FirstWall.Value);
    }

    private void NoteRebirth(double now)
    {
        Rebirths++;
        FirstRebirth ??= now;
        FirstWall ??= Run.Top;
        Climbs.Add((now, Run.Top, bestAtRunStart));
        bestAtRunStart = BestStage;
        Run = new Run();
    }
}
