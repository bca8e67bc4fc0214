/*
 * Walks a player's path from launch through title and story into battle, mostly by clicks, and
 * checks scene, sound, popups and save on the way. Tests about a first or second start use Launch;
 * those about a later stage use InBattle with a prepared save. Relaunch followed by PassTitle
 * stands for closing the game and coming back, so whatever is compared across it must have come
 * from the save.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>The road that every player takes, walked by clicks.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void FirstStartLeadsThroughSplashTitleAndStoryToTheFirstBoss()
    {
        using var game = HeadlessGame.Launch();
        Assert.InRange(game.WaitForScene(SceneNames.Title), 1, 2.1);
        Assert.Equal(1, game.Audio.TimesPlayed(Sounds.SplashJingle));

        game.Click("Start");
        game.WaitForScene(SceneNames.Story);
        game.Wait(2.1);
        Assert.NotEmpty(game.TextOf("GuestBalloon"));
        game.Click("Next");
        Assert.NotEmpty(game.TextOf("HeroBalloon"));
        game.WaitForScene(SceneNames.Battle);
        Assert.Equal((200, 100), ((int)game.Gold, (int)game.Honour));
        Assert.Equal(Sounds.BattleMusic, game.Audio.Music);

        game.WaitUntil(() => game.IsPlaying);
        // Open popups hold back the first wave, so they have to be closed before a monster can be
        // awaited.
        game.ClosePopups();
        game.WaitUntil(() => game.Monster is not null);
        game.Tap();
        Assert.True(game.Shows("DamageLabel"));
        Assert.True(game.Audio.TimesPlayed(Sounds.Hit) + game.Audio.TimesPlayed(Sounds.CriticalHit) > 0);

        game.FightUntil(() => game.Says(LO.String(Texts.BossWarning)));
        // The arrival sound plays once for each monster, so by the boss warning its count equals
        // the sum of stage 1's four wave columns.
        int monsters = Enumerable.Range(1, 4).Sum(wave => GameTables.Stages[1].Int(Columns.Wave(wave)));
        Assert.Equal(monsters, game.Audio.TimesPlayed(Sounds.MonsterArrive));
        game.FightUntil(() => game.Stage == 2);
        // Part of the gold is still waiting when the stage changes. Both parts are added up here,
        // and once the next monster stands the purse must hold at least that sum with nothing left
        // waiting.
        BigInteger owed = game.Gold + Counts.Get(StoreKeys.WaitingGold);
        Assert.True(owed > game.Gold);
        Assert.False(game.IsPlaying);

        game.WaitUntil(() => game.Monster is not null);
        Assert.True(game.Gold >= owed);
        Assert.Equal(0, Counts.Get(StoreKeys.WaitingGold));
        Assert.Equal($"{LO.String(Texts.EasyStage)} 2", game.TextOf("StageLabel"));
    }

    [Fact]
    public void FirstStartShowsTheTutorialAndThenEachGiftAloneAndTheFirstWaveWaitsForASlowReader()
    {
        const int ReadingSeconds = 120;
        using var game = HeadlessGame.Launch();
        game.PassTitle();
        game.Click("Skip");
        game.WaitForScene(SceneNames.Battle);
        var popups = game.Hub.mPopupController;

        var seen = new List<string>();
        // The loop reads one popup per turn and ends when none is shown. The two steps after
        // Escape give the next popup time to open; without them the loop could stop too early.
        for (game.Wait(ReadingSeconds); popups.mCurrentShowedObject is { } shown; game.Step(2))
        {
            Assert.Equal(1, popups.OpenCount);
            seen.Add(shown.Name);
            game.Wait(ReadingSeconds);
            // The names seen so far serve as the failure message and tell which popup let a
            // monster through.
            Assert.True(game.Audio.TimesPlayed(Sounds.MonsterArrive) == 0, string.Join(", ", seen));
            game.Escape();
        }

        Assert.Equal(Prefabs.PopupTutorial, seen[0]);
        Assert.True(seen.Count(name => name == Prefabs.PopupDefaultMessage) >= 2, string.Join(", ", seen));
        game.WaitUntil(() => game.Monster is not null, seconds: 2);
        // Full health shows that the hero took no lasting harm during the long reading.
        Assert.Equal(game.Hub.mCharController.mMaxHP, game.Hub.mCharController.mCurrentHP);
    }

    [Fact]
    public void SecondStartSkipsTheStoryAndKeepsTheSave()
    {
        using var game = HeadlessGame.Launch();
        game.PassTitle();
        game.Click("Skip");
        game.WaitForScene(SceneNames.Battle);
        // This changes the running game's save. Seven differs from the 200 gold of a first start,
        // so finding it again proves that the save was kept and not begun anew.
        new PreparedSave().Gold(7);

        game.Relaunch();
        game.PassTitle();

        Assert.Equal(SceneNames.Battle, Scenes.CurrentName);
        Assert.Equal(7, game.Gold);
    }

    [Fact]
    public void ClosingTheWindowMidFightKeepsGoldStageAndQuestTimers()
    {
        const int SlowQuest = 5;
        using var game = HeadlessGame.InBattle(save => save
            .Stage(7).Gold(4321).Gear(4, 4).Count(StoreKeys.QuestLevel(SlowQuest), 1));
        // Both conditions are needed: a monster makes it the middle of a fight, and waiting gold
        // above zero keeps the later comparison from passing on two zeros.
        game.FightUntil(() => Counts.Get(StoreKeys.WaitingGold) > 0 && game.Monster is not null);
        (BigInteger gold, BigInteger waiting) = (game.Gold, Counts.Get(StoreKeys.WaitingGold));
        float secondsLeft = QuestSecondsLeft(SlowQuest);

        game.Relaunch();
        game.PassTitle();

        Assert.Equal((7, gold, waiting), (game.Stage, game.Gold, Counts.Get(StoreKeys.WaitingGold)));
        Assert.InRange(QuestSecondsLeft(SlowQuest), secondsLeft - 1, secondsLeft + 1);
        // More than 2 s of the quest must have run before closing. A timer restarted at its full
        // time would then lie above secondsLeft + 2, outside the range of 1 s checked before.
        Assert.True(secondsLeft < GameTables.Quests[SlowQuest].Int(Columns.Time) - 2);
    }

    [Fact]
    public void StageThreePlaysItsStoryOnceAndItsGuestJoins()
    {
        using var game = HeadlessGame.InBattle(save => save.Stage(2).Gear(3, 3).Text(StoreKeys.StoryShown(3), ""));

        game.FightUntil(() => Scenes.CurrentName == SceneNames.Story);
        Assert.Equal(ItemKeys.Soldier(1), game.Find("Guest").Get<Sprite>().PictureName);
        Assert.Equal(Sounds.StoryMusic, game.Audio.Music);
        game.WaitForScene(SceneNames.Battle);

        Assert.True(game.Says(LO.String(Texts.FirstSoldierJoined)));
        Assert.Equal(1, SoldierRecord.Numbered(1).Level);
        game.ClosePopups();
        // A story played a second time would leave the battle scene, so a monster on stage 3 shows
        // that it ran once.
        game.WaitUntil(() => game.Monster is not null, seconds: 5);
        Assert.Equal((SceneNames.Battle, 3), (Scenes.CurrentName, game.Stage));
    }

    /// <summary>
    /// The controller is taken as present, so call this only once a battle has opened.
    /// </summary>
    private static float QuestSecondsLeft(int quest) => csQuestController.GetQuestController()!.GetQuestRemainTime(quest);
}
