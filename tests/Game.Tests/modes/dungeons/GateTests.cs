/*
 * Checks the popups in front of the dungeons: what they charge, when they refuse, and what becomes
 * of a press that comes while a boss is falling. Each test prepares the save, opens a gate and
 * presses its button, then compares Zem, tickets and the current mode or the words on screen. A
 * refusal has to leave the balance as it was. The return from a fight with a wanted soldier is
 * checked here as well.
 */
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Modes.Dungeons;

/// <summary>What the popups in front of the dungeons charge, and when they refuse.</summary>
public sealed class GateTests
{
    /// <summary>
    /// The legacy gate has a single button for entering, with or without a ticket; the others have
    /// a separate one for paying.
    /// </summary>
    [Theory]
    [InlineData("Castle", "Pay", StoreKeys.DungeonTicket, 10)]
    [InlineData("Prison", "Pay", StoreKeys.PrisonTicket, 20)]
    [InlineData("Legacy", "Enter", StoreKeys.LegacyDungeonTicket, 10)]
    [InlineData("Dragon", "Pay", StoreKeys.DragonTicket, 50)]
    public void Without_a_ticket_a_run_costs_its_price_and_no_less(string way, string button, string ticketKey, int price)
    {
        // One Zem short comes first, so the same game shows the refusal and then the entry at the
        // exact price.
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Count(ticketKey, 0).Zem(price - 1));
        Assert.Equal((false, price - 1), TryToEnter());

        game.ClosePopups();
        new PreparedSave().Zem(price);
        Assert.Equal((true, 0), TryToEnter());
        // Paying must leave the ticket count at 0 and not take it to -1.
        Assert.Equal(0, Counts.Int(ticketKey));

        (bool IsInside, int Zem) TryToEnter()
        {
            game.OpenGate(way);
            game.Click($"Popups/{button}");
            game.Wait(csPopupStartDungeonEffect.Duration);
            return (FloorLadder.Of(game.Hub.mCurrentGameMode) is not null, (int)game.Zem);
        }
    }

    [Theory]
    [InlineData("Prison", "Ticket", StoreKeys.PrisonCleared, StoreKeys.PrisonTicket, Texts.PrisonClearedToday)]
    [InlineData("Legacy", "Enter", StoreKeys.LegacyDungeonCleared, StoreKeys.LegacyDungeonTicket,
        Texts.LegacyDungeonClearedToday)]
    public void A_cleared_dungeon_says_so_and_takes_nothing(
        string way, string button, string cleared, string ticket, string reason)
    {
        // The one ticket in hand rules out a lack of tickets as the cause of the refusal.
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Flag(cleared).Count(ticket, 1));
        game.OpenGate(way);

        game.Click($"Popups/{button}");

        Assert.Equal((true, 1), (game.Says(LO.String(reason)), Counts.Int(ticket)));
    }

    [Fact]
    public void The_legacy_dungeon_resets_from_floor_50_at_a_rising_price()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Zem(500).Text(StoreKeys.LegacyDungeonStage, "49"));
        game.OpenGate("Legacy");
        game.Click("Popups/Reset");
        Assert.True(game.Says(LO.String(Texts.LegacyResetLocked)));

        // The first reset takes 500 to 300 and the second 300 to 0, so the prices are 200 and then
        // 300.
        foreach (int zemLeft in (int[])[300, 0])
        {
            game.Escape();
            // Each reset returns the ladder to floor 1, so floor 50 has to be set again before the
            // next one is allowed.
            FloorLadder.Legacy.Floor.Value = 50;
            game.Click("Popups/Reset");
            game.Click(Yes);
            Assert.Equal((zemLeft, 1), (game.Zem, FloorLadder.Legacy.Floor.Current));
        }
    }

    [Fact]
    public void The_battle_music_returns_after_a_beaten_wanted_soldier()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked());
        game.Hub.StartGetSoldierMosnterMode(GameTables.WantedSoldiers.Rows[0].Key);
        game.WaitUntil(() => game.CanClick("TopRight/GiveUp"));
        // Hearing the dungeon music first makes sure that the fight really changed the music
        // before its end is checked.
        Assert.True(Audio.IsPlaying(Sounds.DungeonMusic));

        game.Slay();
        game.Wait(4);
        game.ClosePopups();

        game.AssertNormalPlay();
    }

    [Theory]
    [InlineData("Castle", "Popups/Ticket", StoreKeys.DungeonTicket, false)]
    [InlineData("Prison", "Popups/Ticket", StoreKeys.PrisonTicket, false)]
    [InlineData("Legacy", "Popups/Enter", StoreKeys.LegacyDungeonTicket, false)]
    [InlineData("Dragon", "Fight/Ticket", StoreKeys.DragonTicket, false)]
    [InlineData("Castle", "Popups/Ticket", StoreKeys.DungeonTicket, true)]
    public void A_press_while_the_boss_falls_charges_nothing_and_starts_the_run_on_the_next_stage_unless_closed(
        string way, string button, string ticketKey, bool closesTheGate)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Gear(10, 10).Count(ticketKey, 2));
        // The boss must be on the field before the gate opens, because the press has to land
        // between its fall and the next stage.
        game.FightUntil(() => game.Shows(Prefabs.ChaMonsterBoss));
        game.OpenGate(way);
        game.Slay();

        game.Click(button);
        // The press is only remembered at this point: the ticket is taken when the run starts, not
        // when the button is pressed.
        Assert.Equal(2, Counts.Int(ticketKey));
        if (closesTheGate)
            game.ClosePopups();
        game.WaitUntil(() => game.Stage == 2 && game.IsPlaying);
        // The extra second lets a delayed start show itself, which matters most when the gate was
        // closed and none may come.
        game.Wait(1);

        if (closesTheGate)
        {
            game.AssertNormalPlay();
            Assert.Equal(2, Counts.Int(ticketKey));
            return;
        }
        game.WaitForFight(way switch
        {
            "Castle" => FloorLadder.Castle,
            "Prison" => FloorLadder.Prison,
            "Legacy" => FloorLadder.Legacy,
            _ => FloorLadder.Dragon,
        });
        Assert.Equal(1, Counts.Int(ticketKey));
    }
}
