/*
 * Each test starts something that costs or pays, kills the game at a chosen moment and checks the
 * save after the restart. KillAfterTheTimedWrite forces a save first, so a half-finished payment
 * could have reached the file. Killed early, things must stand as before; once the result has
 * shown or the run has begun, the price must stay paid.
 */
using System.Numerics;
using Xunit;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase.MonsterType;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Core;

/// <summary>What a kill leaves of something paid for and handed over a moment later, once the game starts again.</summary>
public sealed class PaymentTests
{
    [Fact]
    public void An_awakening_killed_under_its_light_gives_its_pieces_back_once_and_one_that_showed_keeps_them()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Count(StoreKeys.PiecesOfMemory, 150));
        game.OpenGate("Prison");
        game.Click("Awaken");
        // Long enough for the awakening to be under way, too short for its result popup.
        game.Wait(1);

        KillAfterTheTimedWrite(game);
        Assert.Equal((150, 0), Awakening());
        // A second kill shows that the pieces are not given back again on the next start.
        KillAfterTheTimedWrite(game);
        Assert.Equal((150, 0), Awakening());

        game.OpenGate("Prison");
        game.Click("Awaken");
        game.WaitUntil(() => game.Shows(Prefabs.PopupAwakeningResult), seconds: 4);
        KillAfterTheTimedWrite(game);
        // 150 - 100 = 50 pieces, and one awakening counted.
        Assert.Equal((50, 1), Awakening());
    }

    /// <summary>
    /// The last two values are what the save starts with, and exactly the price of one run: either
    /// one ticket or the zem. A paid run therefore ends at (0, 0).
    /// </summary>
    [Theory]
    [InlineData("Castle", "Pay", StoreKeys.DungeonTicket, 0, 10)]
    [InlineData("Castle", "Ticket", StoreKeys.DungeonTicket, 1, 0)]
    [InlineData("Prison", "Pay", StoreKeys.PrisonTicket, 0, 20)]
    [InlineData("Legacy", "Enter", StoreKeys.LegacyDungeonTicket, 1, 0)]
    [InlineData("Legacy", "Enter", StoreKeys.LegacyDungeonTicket, 0, 10)]
    [InlineData("Dragon", "Ticket", StoreKeys.DragonTicket, 1, 0)]
    [InlineData("Dragon", "Pay", StoreKeys.DragonTicket, 0, 50)]
    public void A_run_killed_before_the_transitions_middle_costs_nothing_and_one_begun_stays_paid(
        string way, string button, string ticket, int tickets, int zem)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Count(ticket, tickets).Zem(zem));
        game.OpenGate(way);
        game.Click($"Popups/{button}");
        // A quarter of the way in, well before the middle of the transition.
        game.Wait(csPopupStartDungeonEffect.Duration / 4);

        KillAfterTheTimedWrite(game);
        Assert.Equal((tickets, zem, GameModeType_Normal), (Counts.Int(ticket), (int)game.Zem, game.Hub.mCurrentGameMode));

        game.OpenGate(way);
        game.Click($"Popups/{button}");
        // A mode with a floor ladder that is being played means that the run has truly begun.
        game.WaitUntil(() => FloorLadder.Of(game.Hub.mCurrentGameMode) is not null && game.IsPlaying);
        // Restarts without a forced write, so the payment must already have reached the disk by
        // itself.
        game.Restart(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        Assert.Equal((0, 0), (Counts.Int(ticket), (int)game.Zem));
    }

    [Fact]
    public void A_rebirth_killed_under_its_light_leaves_the_run_as_it_was()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(100).Gear(30, 30).Honour(7));
        game.OpenRebirthPopup();
        game.ClickInTurn("PopupRecycle/Rebirth", Yes);
        game.Wait(1);

        KillAfterTheTimedWrite(game);

        Assert.Equal((100, 7, false), (game.Stage, (int)game.Honour, Saved.Flag(StoreKeys.RebirthedOnce)));
    }

    [Fact]
    public void A_boss_killed_before_it_leaves_the_field_pays_its_experience_with_the_next_stage_once_beaten_again()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked().Stage(37));
        SlayUntilTheBoss(game);
        (int Level, BigInteger Points) before = Experience();
        // A hit for all its remaining health kills the boss; the single step that follows leaves
        // it no time to quit the field.
        game.Monster!.Hit(game.Monster.mMonsterHP);
        game.Step();

        KillAfterTheTimedWrite(game);
        // Stage and experience must be saved together: one without the other would lose the reward
        // or pay it twice.
        Assert.Equal((37, before), (game.Stage, Experience()));

        SlayUntilTheBoss(game);
        game.Monster!.Hit(game.Monster.mMonsterHP);
        game.WaitUntil(() => game.Stage == 38, seconds: 5);
        Assert.NotEqual(before, Experience());
    }

    private static void SlayUntilTheBoss(HeadlessGame game)
    {
        // Waits for a first monster, then kills one after another until a boss stands there, and
        // leaves it alive for the caller.
        for (game.WaitUntil(() => game.Monster is not null); game.Monster!.mCurrentMonsterType != MonsterType_Boss;)
        {
            game.Monster.Hit(game.Monster.mMonsterHP);
            game.WaitUntil(() => game.Monster is not null);
        }
    }

    private static (int Level, BigInteger Points) Experience() =>
        (csGameInfoController.Current.AvatarLevel, Counts.Get(StoreKeys.Experience));

    private (BigInteger Pieces, BigInteger Count) Awakening() =>
        (Counts.Get(StoreKeys.PiecesOfMemory), Counts.Get(StoreKeys.AwakenCount));

    /// <summary>The battle's timed write comes, and then the power goes.</summary>
    private static void KillAfterTheTimedWrite(HeadlessGame game)
    {
        // The write is forced here, so the test need not wait for the timer.
        Saved.WriteFile();
        game.Step();
        game.Restart(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        // Popups that greet the player on return would cover the gates and buttons used next.
        game.ClosePopups();
    }
}
