/*
 * Checks small scene components one at a time: camera rig, loading counter, tutorial, music and
 * credits. Those that report back are given a TagRecorder, whose list of tags shows which reports
 * came, in what order and how often. Tests that need battle objects open a battle first, and the
 * others use a bare game.
 */
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The camera rig and the small components beside the main controllers.</summary>
public sealed class SceneExtrasTests
{
    [Fact]
    public void TheCameraTravelsAndZoomsAndReportsEachArrivalOnce()
    {
        using var game = HeadlessGame.InBattle();
        var rig = game.Find("CameraRig").Get<csCameraTracking>();
        var heard = rig.Owner.Add<TagRecorder>();

        // Ten units at speed 5 take 2 s, hence the range of 1.9 to 2.1.
        rig.ChangeTarget(new SceneObject("Far") { Position = (10, 0) }, 5, heard, "moved");
        Assert.InRange(game.WaitUntil(() => heard.Tags.Count == 1), 1.9, 2.1);
        rig.ChangeCameraSize(2, 1, heard, "zoomed");
        // The wait runs far past the one-second zoom, so a report sent again would appear as a
        // third tag.
        game.Wait(8);

        Assert.Equal(["moved", "zoomed"], heard.Tags);
        Assert.Equal(10, rig.Owner.Position.X, tolerance: 0.01);
        Assert.Equal(2, Camera.Main!.Size, tolerance: 0.01);
    }

    [Fact]
    public void TheLoadingScreenCountsToAHundredAndBringsItsSceneIn()
    {
        using var game = new HeadlessGame().Open(SceneNames.Loading);
        // The label is kept from before the scene change, so its last text can still be read
        // afterwards.
        Label percent = game.Find("LoadingController").Get<csSceneLoadingProgress>().textScript;
        Assert.Equal("0", percent.Text);

        game.WaitForScene(SceneNames.LoadingTarget);

        Assert.Equal("100", percent.Text);
    }

    [Fact]
    public void ATutorialStepLeavesOnlyItsOwnControlTouchable()
    {
        using var game = HeadlessGame.InBattle();
        csTutorialController tutorial = csTutorialController.GetTutorialController()!;
        // Auto's item and the tutorial both get index 2 while Speed gets 3. After RefreshState
        // only the matching control takes clicks, and the pointer object sits on it.
        game.Find("Auto").Add<csTutorialItem>().mIndex = tutorial.mTutorialIndex = 2;
        game.Find("Speed").Add<csTutorialItem>().mIndex = 3;

        tutorial.RefreshState();

        Assert.Equal((true, false), (game.CanClick("Auto"), game.CanClick("Speed")));
        Assert.True(Vec2.Distance(game.Find("Auto").Position, tutorial.mTutoPointObject.Position) < 0.001);
    }

    [Fact]
    public void MusicChosenDuringAPauseStartsWhenItEnds()
    {
        using var game = new HeadlessGame();
        csBGMManager.PlayBGM(Sounds.BattleMusic);
        csBGMManager.PauseTimer(1);
        // A choice made during the pause replaces the battle music but stays silent; resuming
        // starts this latest one.
        csBGMManager.PlayBGM(Sounds.DungeonMusic);
        Assert.Null(game.Audio.Music);

        csBGMManager.ResumePlay();
        Assert.Equal(Sounds.DungeonMusic, game.Audio.Music);
    }

    [Fact]
    public void TheCreditsAnswerOnce()
    {
        using var game = new HeadlessGame();
        var credits = new SceneObject("Credits").Add<csEndingCredit>();
        var heard = credits.Owner.Add<TagRecorder>();

        credits.ShowEndingCredit(heard, "done");
        credits.Listener();
        // The second call must add no tag, as the credits have already answered.
        credits.Listener();

        Assert.Equal(["done"], heard.Tags);
        Assert.False(credits.Owner.IsActive);
    }
}
