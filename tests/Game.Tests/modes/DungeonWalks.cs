/*
 * Gives the dungeon tests their shared steps as extensions of the headless game: preparing a save,
 * waiting for a fight, killing the monster, letting the hero die and giving up. The steps change
 * the live battle objects directly and then wait for the game to react, so each returns once its
 * effect has begun. A closing assertion checks that normal play is fully restored after a dungeon.
 */
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Tests.Modes;

/// <summary>The clicks and blows that lead into the dungeons and out of them.</summary>
internal static class DungeonWalks
{
    public const string Yes = "PopupSelectAction/Ok";
    public const string DeathMenu = "PopupPlayerDieMenu";

    /// <summary>A weak hero to whom the dungeons are open, with no quest that pays and no ad before the death menu.</summary>
    public static PreparedSave Unlocked(this PreparedSave save) => save
        .Flag(StoreKeys.RebirthedOnce).Flag(StoreKeys.SuperRebirthedOnce).Flag(StoreKeys.FirstPurchaseDone)
        .Count(StoreKeys.DragonTicket, 3).Count(StoreKeys.QuestValue(0), 0).Gold(0).Zem(0).Honour(0);

    public static bool IsEnabled(this HeadlessGame game, string button) => game.Find(button).Get<Button>().IsInteractable;

    /// <summary>
    /// The mode alone is not enough, since it can be set before play has begun or a monster has
    /// appeared.
    /// </summary>
    public static void WaitForFight(this HeadlessGame game, FloorLadder ladder) =>
        game.WaitUntil(() => game.Hub.mCurrentGameMode == ladder.Mode && game.IsPlaying && game.Monster is not null);

    public static void Slay(this HeadlessGame game)
    {
        game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
        // The blow equals the monster's remaining hit points, so one hit is enough whatever its
        // level.
        game.Monster!.Hit(game.Monster.mMonsterHP);
        // Waiting for the reload keeps the next step from meeting the monster that was just
        // killed.
        game.WaitUntil(() => game.Hub.mStageController.mReloading, seconds: 5);
    }

    /// <summary>Leaves the hero one hit point, for the next blow to take.</summary>
    public static void Fall(this HeadlessGame game)
    {
        game.Hub.mCharController.mCurrentHP = 1;
        // Defence is removed too, so it cannot weaken the blow that should take the last point.
        game.Hub.mCharController.mDeffence = 0;
        game.WaitUntil(() => game.Hub.mCharController.IsDying);
    }

    public static void GiveUp(this HeadlessGame game)
    {
        game.Click("TopRight/GiveUp");
        game.Click(Yes);
    }

    /// <summary>Waves come, under the battle's music, with everybody in place and nothing left of a dungeon.</summary>
    public static void AssertNormalPlay(this HeadlessGame game)
    {
        // Leaving a dungeon takes time, so the checks below start once a monster is there and taps
        // are accepted.
        game.WaitUntil(() => game.IsPlaying && game.Monster is not null && game.CanTap, seconds: 8);
        csPlayGameController hub = game.Hub;
        Assert.Equal(GameModeType_Normal, hub.mCurrentGameMode);
        Assert.Contains(game.Monster!.mCurrentMonsterType, (csMonsterBase.MonsterType[])
            [csMonsterBase.MonsterType.MonsterType_Default, csMonsterBase.MonsterType.MonsterType_Default_Strong]);
        Assert.Equal($"{LO.String(Texts.EasyStage)} {game.Stage}", game.TextOf("StageLabel"));
        // Both tracks are checked, because battle music could start while the dungeon's is still
        // playing.
        Assert.Equal((true, false), (Audio.IsPlaying(Sounds.BattleMusic), Audio.IsPlaying(Sounds.DungeonMusic)));
        // The hero and the team must stand exactly at their home positions; an unfinished slide
        // fails here.
        Assert.Equal(csPopupStartDungeonEffect.HeroHomeX, hub.mCharController.Owner.LocalPosition.X);
        Assert.Equal((true, 0), (hub.mTeamPosController.Owner.IsActive, hub.mTeamPosController.Owner.LocalPosition.X));
        Assert.True(game.CanClick("TopRight/Menu") && hub.mContentUIObject.IsActive && hub.mFooterUIObject.IsActive);
        Assert.False(hub.mDungeonUIObject.IsActive || hub.mPrisonDungeonUIObject.IsActive);
        Assert.False(hub.mUITopViewController.mTimerLabel.IsRunning || hub.mPopupController.IsShowingPopup());
    }
}
