using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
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
        using var game = new HeadlessGame(wire.Options).Prepare(save => save.Stage(21).Gear(12, 12)
            .Text(StoreKeys.PreRegistrationReward, "").Text(StoreKeys.MailGranted("1"), ""));

        StartFromTheSplash(game);
        game.FightUntil(() => game.Stage == 22 && game.IsPlaying);
        game.BeReborn();
        Assert.Equal(1, game.Stage);
        var (honour, zem) = (game.Honour, game.Zem);
        Assert.True(honour > 100);

        wire.Mend();
        StartFromTheSplash(game);
        StartFromTheSplash(game);

        Assert.Equal((1, honour, zem + 20), (game.Stage, game.Honour, game.Zem));
    }

    private static void StartFromTheSplash(HeadlessGame game)
    {
        game.Relaunch();
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Title);
        game.Click("Start");
        game.WaitUntil(() => game.IsPlaying);
    }
}
