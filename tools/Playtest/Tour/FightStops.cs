/*
 * Stages moments of a fight that pass too quickly to be met by chance. Each method prepares a
 * save, enters the battle, waits for a condition in the game and then lets a fraction of a second
 * pass, so that the effect is in view when the method returns. Flurry is the shared step that puts
 * fresh hits on the monster. The order is fixed: the save shapes the battle and so comes first,
 * and a monster has to be there before it is struck or told to attack.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Monsters.csMonsterBase;

namespace Zelvorn.Playtest.Tour;

/// <summary>The hero and the monsters, caught in the middle of the fight.</summary>
public sealed class FightStops : ITourArea
{
    /// <summary>
    /// A costume's place in CostumeNames picks its stage, gear, pet, animator and swing, so a new
    /// costume gets its stop without a change here.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        .. csPlayerController.CostumeNames.Select(
            (costume, index) => new TourStop($"fight-{costume}", game => Swing(game, index))),
        new("fight-chatter", Chatter),
        new("fight-angel", Angel),
        new("fight-strong", Strong),
        new("fight-boss", Boss),
        new("fight-kill", Kill),
        new("fight-fallen", Fallen),
        new("fight-tap-mode", TapMode),
        new("fight-door", game => Floor(game, GameModeType.GameModeType_DefaultDungeon)),
        new("fight-prison", game => Floor(game, GameModeType.GameModeType_PrisonDungen)),
        new("fight-dragon", Dragon),
        new("fight-wanted", Wanted),
    ];

    /// <summary>Each costume comes with better gear, other wings, another pet and another swing.</summary>
    private static void Swing(HeadlessGame game, int index)
    {
        // Costume 0 stands on stage 17 without a pet; costume 2 on stage 257 with Gear(14, 22) and
        // the second pet. There must be a pet row for each costume after the first.
        game.EnterBattle(save => save.Stage(17 + index * 120).Gear(2 + index * 6, 8 + index * 7)
            .Text(StoreKeys.Costume, csPlayerController.CostumeNames[index]).Count(StoreKeys.AwakenCount, index)
            .Text(StoreKeys.SelectedPet, index > 0 ? GameTables.Pets.Rows[index - 1].Key : ""));
        Flurry(game);
        // Triggered after the flurry and caught 0.1 seconds later, in mid-swing. Swings repeat
        // after four costumes.
        game.Hub.mCharController.mCharAnimatorContainer[index].Trigger(csPlayerController.SwingTriggers[index % 4]);
        game.Wait(0.1);
    }

    private static void Flurry(HeadlessGame game)
    {
        game.WaitUntil(() => game.Monster is not null);
        // The four hits take 1 + 1 + 2 + 1 = 5 fourteenths of the health the monster has now, so
        // the flurry alone leaves it standing. Below 14 health the division gives 0.
        BigInteger damage = game.Monster!.mMonsterHP / 14;
        for (int hit = 0; hit < 4; hit++)
        {
            game.Wait(0.2);
            game.Hub.Attack_Avatar(hit == 2 ? damage * 2 : damage, hit == 2);
        }
    }

    private static void Chatter(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(37).Gear(3, 14).Party(1, 2, 3));
        // Both are needed: the balloon for the picture, and a monster for the attack that follows.
        game.WaitUntil(() => game.Hub.mCharController.mBalloon.IsShowing && game.Monster is not null);
        game.Monster!.Attack();
        game.Wait(0.3);
    }

    /// <summary>The angel flies high over the soldiers, where her line has the least room.</summary>
    private static void Angel(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(37).Gear(3, 14).Party(1, 2, 3));
        game.WaitUntil(() => game.Find("Angel").Get<csAngel>().mBalloon.IsShowing);
        game.Wait(0.3);
    }

    private static void Strong(HeadlessGame game)
    {
        // The legacy that attracts strong monsters, far beyond its real maximum.
        game.EnterBattle(save => save.Stage(27).Gear(4, 10).Level(ItemKeys.Legacy(13), 2000));
        game.Wait(2.5);
        Flurry(game);
    }

    private static void Boss(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(50).Gear(6, 9).Party(1, 2, 3));
        // Monsters come and go during the fight, so there may be none at the moment of asking; the
        // test then fails and the fight goes on.
        game.FightUntil(() => game.Monster?.mCurrentMonsterType == MonsterType.MonsterType_Boss);
        game.Wait(0.5);
        game.Monster!.Attack();
        game.Wait(0.5);
    }

    private static void Kill(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(12).Gear(2, 4));
        // Waiting gold is the sign that a monster has paid out; the short wait after it keeps the
        // kill in view.
        game.FightUntil(() => Counts.Get(StoreKeys.WaitingGold) > 0);
        game.Wait(0.15);
    }

    private static void Fallen(HeadlessGame game)
    {
        // No gear is given for stage 37 and nothing here fights back, so the wait ends with the
        // hero's death.
        game.EnterBattle(save => save.Stage(37));
        game.WaitUntil(() => game.Hub.mCharController.IsDying);
        // Clears the popups that would cover the fallen hero.
        game.Hub.mPopupController.ClearPopup();
        game.Wait(1);
    }

    private static void TapMode(HeadlessGame game)
    {
        game.EnterBattle().Click("TapMode");
        game.Wait(1.2);
    }

    private static void Floor(HeadlessGame game, GameModeType mode)
    {
        // The first floor will do, as the picture is about the place and its monster.
        game.EnterBattle(save => save.Zem(100).Party(1, 2, 3)).EnterFloor(mode, 1);
        game.Wait(1);
        Flurry(game);
        game.Wait(0.12);
    }

    private static void Dragon(HeadlessGame game)
    {
        Floor(game, GameModeType.GameModeType_DragonDungeon);
        // The flurry in Floor has already waited for the monster, so it can be triggered straight
        // away.
        game.Monster!.mAnimationController.Trigger(csMonster_Dragon.BreathTrigger);
        // The breath appears some time after its trigger, so the wait goes by the widget and not
        // by the clock.
        game.WaitUntil(() => game.Shows("Breath"));
        game.Wait(0.3);
    }

    private static void Wanted(HeadlessGame game)
    {
        game.EnterBattle(save => save.Gear(5, 12)).Hub.StartGetSoldierMosnterMode(GameTables.WantedSoldiers.Rows[0].Key);
        // Checks the type because Flurry would accept any monster, even one left from the ladder.
        game.WaitUntil(() => game.IsPlaying && game.Monster?.mCurrentMonsterType == MonsterType.MonsterType_Soldier);
        Flurry(game);
    }
}
