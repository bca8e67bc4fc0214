/*
 * Tests the hero's attacks, by tap and by itself, and the parts it wears. Each test prepares a
 * save, enters the battle and drives it with taps, clicks or waiting. Results are read from the
 * monster's lost hit points, the floating numbers, the sounds played and the mission counter, so
 * one tap is checked along its whole path.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Tests.Battle.Hero;

public sealed class HeroAttackTests : FightTest
{
    /// <summary>
    /// The roll decides the critical hit: 50 leaves the damage as it is, while 0.9 doubles it and
    /// changes the sound.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(0.9, 2)]
    public void A_click_strikes_with_the_tap_bonus_a_sound_and_a_number(double roll, int criticalFactor)
    {
        Begin(save => save.Stage(37).Level(ItemKeys.Legacy(32), 1));
        csMonsterBase monster = NextMonster();
        RollsAt(roll);
        Game.Tap();
        // The tap bonus goes on first and the critical factor multiplies the result, so a critical
        // hit doubles the bonus too.
        BigInteger damage = Hero.mAttackDamage.PlusPercent(Hero.mGameInfoController.GetAddDamage_Touch_Mode()) * criticalFactor;
        Assert.Equal(damage, monster.mMonsterHP - monster.mCurrentMonsterHP);
        Assert.Equal([damage.ToShort()], Numbers);
        Assert.Equal(1, Game.Audio.TimesPlayed(criticalFactor > 1 ? Sounds.CriticalHit : Sounds.Hit));
        Assert.Equal(1, Counts.Int(StoreKeys.MissionCount(1)));
    }

    [Fact]
    public void Left_alone_the_hero_strikes_every_two_seconds()
    {
        Game.EnterBattle(save => save.Stage(37).Gear(1, 20));
        csMonsterBase monster = NextMonster();
        // Six seconds without input hold three blows at one every two seconds.
        Game.Wait(6);
        Assert.Equal(Hero.mAttackDamage * 3, monster.mMonsterHP - monster.mCurrentMonsterHP);
    }

    [Fact]
    public void Tap_mode_turns_the_tabs_into_field_until_a_tab_is_chosen()
    {
        Begin();
        Game.Click("PetPanel/TapMode");
        // With the cover up, a click here counts as a tap on the field and raises the mission
        // count to 1. After a tab is chosen, the same spot no longer counts and the total stays at
        // 1.
        Game.ClickAt((0, -300));
        Assert.Equal((true, 1), (Game.Shows("TapModeCover"), Counts.Int(StoreKeys.MissionCount(1))));
        Game.ClickAt((-300, -590));
        Game.Wait(0.2);
        Game.ClickAt((0, -300));
        Assert.Equal((false, 1), (Game.Shows("TapModeCover"), Counts.Int(StoreKeys.MissionCount(1))));
    }

    [Fact]
    public void The_hero_wears_its_costume_wings_and_weapon_but_the_starter_weapon_in_a_dungeon()
    {
        Begin(save => save.Gear(12, 9).Text(StoreKeys.Costume, "new_year").Count(StoreKeys.AwakenCount, 7));
        Assert.Superset(new HashSet<string> { "hero_new_year_head", "weapon_12", "wing_03_right" }, Worn());
        Assert.DoesNotContain("hero_default_head", Worn());
        Assert.DoesNotContain(Worn(), part => part.StartsWith("shield_", StringComparison.Ordinal));
        Game.EnterFloor(csPlayGameController.GameModeType.GameModeType_TrainingDungeon, 1);
        Assert.Contains("weapon_01", Worn());

        // Only running sprites count as worn, so parts that exist but are switched off are left
        // out.
        HashSet<string> Worn() =>
            [.. Hero.Owner.FindAll<Sprite>().Where(part => part.IsRunning).Select(part => part.PictureName)];
    }
}
