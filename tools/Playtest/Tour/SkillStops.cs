/*
 * Builds one stop per entry of Moments, named by the skill's number from "skill-01" on. Cast finds
 * a soldier with that skill, waits for a suitable monster, steadies the scene, forces a single
 * cast and stops at the listed moment.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>Every soldier skill, at the moment that shows it best.</summary>
public sealed class SkillStops : ITourArea
{
    /// <summary>Seconds from the cast to the picture, in the order of the skills.</summary>
    private static readonly double[] Moments =
        [0.36, 0.36, 0.75, 0.8, 0.85, 0.3, 0.8, 0.76, 0.33, 0.25, 0.28, 0.8, 0.6, 0.9, 0.7, 2, 0.5, 0.55, 0.8, 2.1, 0.8, 0.7];

    /// <summary>
    /// The position in Moments is the skill number less one: the sixteenth entry makes "skill-16"
    /// wait 2 seconds.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
        Moments.Select((moment, index) => new TourStop($"skill-{index + 1:00}", game => Cast(game, index + 1, moment)));

    private static void Cast(HeadlessGame game, int skill, double moment)
    {
        string type = SkillTypes.Numbered(skill);
        int number = HeadlessGame.SoldierWith(type);
        game.EnterBattle(save => save.Stage(skill * 4).Gear(14, 20).Party(number, 2, 5));
        // The boss slayer skill needs a boss in front of it; for the others, the first monster
        // will do.
        game.FightUntil(() => game.Monster is { } found
            && (type != SkillTypes.BossSlayer || found.mCurrentMonsterType == csMonsterBase.MonsterType.MonsterType_Boss));
        // Health worth a thousand of the hero's attacks keeps the monster standing through the
        // wait and the cast.
        game.Monster!.mMonsterHP = game.Monster.mCurrentMonsterHP = game.Hub.mCharController.mAttackDamage * 1000;
        game.Monster.CancelAllCalls();
        game.Wait(3);
        game.Hub.mCharController.mCurrentHP /= 2;
        game.Hub.mCharController.CheckStateUI(csProgressLinear.ProgressMode.ProgressMode_Default);

        csTeamCharacterBase caster = game.Soldier(number);
        if (type == SkillTypes.GoldenTouch)
            game.WaitUntil(() => game.Hub.mTeamPosController.BuffState(PartyBuffs.DoubleGold));
        caster.SkillEnable();
        caster.mSkillActivePercent = 100;
        caster.CharacterAction();
        // The chance is 100 only for this one action; back at 0, it keeps later actions from
        // casting again before the picture.
        caster.mSkillActivePercent = 0;
        game.Wait(moment);
    }
}
