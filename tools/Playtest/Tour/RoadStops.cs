/*
 * Covers the way from the splash scene to a boss fight, with stops named "road-". There is no
 * common factory here: each stop opens its scene or battle and does its own waiting. Most battle
 * stops begin with Seasoned, which returns the game so that calls can be chained, and then fight
 * until a condition holds. Trade, ReachBossWarning and FightBoss build on one another, and Show
 * pictures an effect shortly after starting it.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Effects.csWarnningController.WarringType;

namespace Zelvorn.Playtest.Tour;

/// <summary>The opening scenes, and the battle screen as a whole.</summary>
public sealed class RoadStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        new("road-splash", game => game.Open(SceneNames.Intro).Wait(1)),
        new("road-title", game => game.Open(SceneNames.Title).Wait(6.2)),
        new("road-title-unsaved", game =>
        {
            // The save has to be refused before the title opens, since the banner is awaited in
            // that scene.
            InterfaceStops.RefuseTheSave(game);
            game.Open(SceneNames.Title).WaitUntil(() => game.Shows("UnsavedNotice/Banner"));
            game.Wait(6.2);
        }),
        new("road-loading", game => game.Open(SceneNames.Loading).Step(6)),
        new("road-story", game => game.Open(SceneNames.Story).Wait(9)),
        new("road-story-abyss", game =>
            game.Prepare(save => save.Gear(24, 24).Flag(StoreKeys.AbyssStory)).Open(SceneNames.Story).Wait(6)),
        new("road-first-fight", game => Trade(game.EnterBattle())),
        new("road-battle", game => Trade(Seasoned(game))),
        new("road-boosts", UseBoosts),
        new("road-boosts-resting", game =>
        {
            Seasoned(game).Hub.mAutoController.StartSpeed_2x(1);
            // Auto play that runs out at its first second, so that both buttons show their wait.
            game.Click("Auto");
            // The time is set to 0 only after Auto has been clicked, and the four seconds that
            // follow also outlast the double speed of one second.
            Counts.Set(StoreKeys.AutoModeTime, 0);
            game.Wait(4);
        }),
        new("road-quest-five", game => { Seasoned(game).Click("QuestView/Row1/Buy"); game.Wait(0.3); }),
        new("road-boss-warning", ReachBossWarning),
        new("road-boss", FightBoss),
        new("road-cover", BeatBoss),
        new("road-strong-warning", game => Show(game, hub => hub.ShowWarringMessage(WarringType_Strong))),
        new("road-guardian-warning", MeetGuardian),
        new("road-essence", FindEssence),
        new("road-ready-go", game => Show(game, hub => hub.mStageController.ShowReadyGoEffect())),
        new("road-developer", game => Show(game, hub => hub.Listener(Tags.FirstTutorialClear)))
        {
            Options = options => options with { IsDeveloper = true },
        },
    ];

    /// <summary>
    /// Buys row 0 five times, row 1 three times and row 2 once, nine clicks paid from the prepared
    /// 9,800 gold. "road-quest-five" then buys row 1 a fourth time.
    /// </summary>
    private static HeadlessGame Seasoned(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(17).Gold(9_800).Honour(1280).Zem(75).Gear(3, 6).Party(1, 2, 3));
        foreach (int quest in (int[])[0, 0, 0, 0, 0, 1, 1, 1, 2])
            game.Click($"QuestView/Row{quest}/Buy");
        return game;
    }

    /// <summary>Fights until the monster is wounded, and stops in the middle of a swing.</summary>
    private static void Trade(HeadlessGame game)
    {
        // Both conditions must hold in the same check: gold is waiting, and a monster is present
        // with less than its full health. The pattern also covers moments with no monster on the
        // field.
        game.FightUntil(() => Counts.Get(StoreKeys.WaitingGold) > 0
            && game.Monster is { } foe && foe.mCurrentMonsterHP < foe.mMonsterHP);
        game.Step(7);
    }

    private static void UseBoosts(HeadlessGame game)
    {
        Seasoned(game).Hub.mAutoController.StartSpeed_2x(120);
        game.Click("Auto");
        game.Wait(3);
    }

    private static void ReachBossWarning(HeadlessGame game)
    {
        // Watches for the warning's text in the current language, so it works whichever language
        // the tour was started with.
        Seasoned(game).FightUntil(() => game.Says(LO.String(Texts.BossWarning)));
        game.Wait(1);
    }

    /// <summary>
    /// Carries on from the warning in the same battle, so Trade's wounded monster is looked for
    /// after the boss was announced.
    /// </summary>
    private static void FightBoss(HeadlessGame game)
    {
        ReachBossWarning(game);
        Trade(game);
    }

    private static void BeatBoss(HeadlessGame game)
    {
        // Seasoned starts at stage 17, so reaching 18 means that stage has been cleared.
        Seasoned(game).FightUntil(() => game.Stage == 18);
        game.Wait(1);
    }

    private static void MeetGuardian(HeadlessGame game)
    {
        // Needs a save of its own, as Seasoned has neither this party nor a legacy dungeon stage,
        // which is stored as text.
        game.EnterBattle(save => save.Stage(80).Party(9, 22, 26).Text(StoreKeys.LegacyDungeonStage, "10"));
        game.Hub.StartLegacyDungeon();
        game.Wait(1.2);
    }

    private static void FindEssence(HeadlessGame game)
    {
        // Waits for gold to be waiting before the effect is started by hand, so the picture does
        // not depend on essence turning up in the fight.
        Seasoned(game).FightUntil(() => Counts.Get(StoreKeys.WaitingGold) > 0);
        game.Hub.ShowEssenceEffect();
        game.Wait(0.5);
    }

    /// <summary>
    /// Starts the effect directly on the hub, so the picture does not depend on the fight bringing
    /// it about; it is taken 0.6 seconds later.
    /// </summary>
    private static void Show(HeadlessGame game, Action<csPlayGameController> effect)
    {
        effect(Seasoned(game).Hub);
        game.Wait(0.6);
    }
}
