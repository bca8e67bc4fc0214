/*
 * Plays whole sessions against services that fail or stall, and checks that play goes on and that
 * the gifts still arrive, in the right amount. A Wiretap sits between the game and its services:
 * its options go into the game, and its behaviour is changed while the game runs. The first test
 * breaks the wire before the game exists and mends it later; the second holds back one kind of
 * reply with an event.
 */
using System;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

public sealed class OutageTests
{
    [Theory]
    [InlineData("refusing")]
    [InlineData("hanging")]
    [InlineData("rubbish")]
    [InlineData("enciphered rubbish")]
    public void Without_its_servers_the_game_starts_plays_and_rebirths_and_the_gifts_come_once_they_are_back(string failure)
    {
        var wire = new Wiretap();
        wire.Fail(failure);
        // Clearing both keys leaves two gifts outstanding, which together make the 20 Zem expected
        // at the end.
        using var game = new HeadlessGame(wire.Options).Prepare(save => save.Stage(21).Gear(12, 12)
            .Text(StoreKeys.PreRegistrationReward, "").Text(StoreKeys.MailGranted("1"), ""));

        StartFromTheSplash(game);
        game.FightUntil(() => game.Stage == 22 && game.IsPlaying);
        game.BeReborn();
        Assert.Equal(1, game.Stage);
        var (honour, zem) = (game.Honour, game.Zem);
        Assert.True(honour > 100);

        wire.Mend();
        // Two starts follow, yet the sum below allows the gifts only once: a repeated payment
        // would show as more than 20.
        StartFromTheSplash(game);
        StartFromTheSplash(game);

        Assert.Equal((1, honour, zem + 20), (game.Stage, game.Honour, game.Zem));
    }

    [Fact]
    public async Task The_battle_plays_on_while_the_service_keeps_the_mailbox_waiting_and_the_mail_comes_when_it_answers()
    {
        // Declared before the game and so disposed after it, because the interceptor may still be
        // waiting on it while the game runs.
        using var answer = new ManualResetEventSlim();
        var wire = new Wiretap();
        // Bounded, so that a frame that waited for the network fails the test instead of hanging it.
        wire.Intercept = function =>
            function == ServiceProtocol.GetMailList && !answer.Wait(TimeSpan.FromSeconds(20)) ? Wiretap.Failure("hanging") : null;
        // With replies not awaited, frames can pass while the interceptor blocks, which is what
        // lets the fight reach stage 2.
        using var game = HeadlessGame.InBattle(
            save => save.Zem(0).Text(StoreKeys.MailGranted("1"), ""), wire.Options with { AwaitsReplies = false });

        game.FightUntil(() => game.Stage == 2);
        Assert.Equal(0, game.Zem);
        answer.Set();
        await Task.WhenAny(RestClient.Exchanges, Task.Delay(TimeSpan.FromSeconds(20)));

        Assert.Contains("Welcome to Zelvorn!", game.ReadMessage());
        Assert.Equal(10, game.Zem);
    }

    private static void StartFromTheSplash(HeadlessGame game)
    {
        game.Relaunch();
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Title);
        game.Click("Start");
        game.WaitUntil(() => game.IsPlaying);
    }
}
