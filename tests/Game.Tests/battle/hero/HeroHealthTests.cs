/*
 * Tests everything that changes the hero's hit points: blows, defence, dodging, revival,
 * invincibility, regeneration and the healing pet. SetHero fixes the hit points and RollsAt fixes
 * the dice, so each result is an exact number. Most tests go through Stand, which empties the
 * field, and then call PlayerHit themselves; a null attacker is a blow that comes from no monster.
 */
using System;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Ui.Hud.csProgressLinear;

namespace Zelvorn.Game.Tests.Battle.Hero;

public sealed class HeroHealthTests : FightTest
{
    /// <summary>Low enough for every legacy's chance, but no dodge for a hero without agility.</summary>
    private const double Lucky = 0.1;

    /// <summary>
    /// Defence is subtracted first: 20 - 20 leaves nothing and reads as a miss, 21 - 20 costs one
    /// hit point. In the last case 40 would get through, but a roll of 0 dodges it.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 0, "MISS!")]
    [InlineData(21, 50, 1, "1")]
    [InlineData(60, 0, 0, "MISS!")]
    public void Defence_comes_off_every_blow_and_a_dodge_avoids_it(int damage, double roll, int lost, string label)
    {
        Stand();
        SetHero(hp: 100, defence: 20);
        RollsAt(roll);
        // PlayerHit returns true only when the blow cost hit points.
        Assert.Equal(lost > 0, Hero.PlayerHit(damage, null));
        Assert.Equal(label, Numbers[^1]);
        Assert.Equal(100 - lost, Hero.mCurrentHP);
    }

    /// <summary>
    /// The two legacies do not add up. The blow is 100, so one percent is one hit point: with the
    /// fixed 20 percent the hero keeps 900 + 20 = 920, and at level 40 the other legacy gives more
    /// than that.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void Of_the_two_reductions_against_a_boss_the_better_one_counts(int level)
    {
        Begin(save => save.Level(ItemKeys.Legacy(25), level).Level(ItemKeys.Legacy(44), 1));
        csMonsterBase boss = ReachBoss();
        int reduction = Hero.mGameInfoController.GetReduceBossAttackDamagePercent().ToInt();
        SetHero(hp: 1000);
        RollsAt(Lucky);
        Hero.PlayerHit(100, boss);
        Assert.Equal(900 + Math.Max(reduction, 20), Hero.mCurrentHP);
        Assert.Equal(level > 1, reduction > 20);
    }

    /// <summary>
    /// The blow equals the full 10,000 hit points. Without the armour the hero dies; with it the
    /// hero comes back with 3240, and the legacy raises that to 3300 at level 1 and 9200 at level
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 3240)]
    [InlineData(1, 1, 3300)]
    [InlineData(1, 100, 9200)]
    public void The_dragon_armour_can_turn_a_fatal_blow_into_a_revival(int armour, int legacy, int hpLeft)
    {
        Stand(save => save.Level(ItemKeys.DragonArmor, armour).Level(ItemKeys.Legacy(38), legacy));
        SetHero(hp: 10_000);
        RollsAt(7);
        Hero.PlayerHit(10_000, null);
        Assert.Equal((hpLeft, hpLeft == 0), ((int)Hero.mCurrentHP, Hero.IsDying));
    }

    [Fact]
    public void A_wound_can_bring_a_few_seconds_of_invincibility()
    {
        Stand(save => save.Level(ItemKeys.Legacy(16), 1));
        SetHero(hp: 100);
        RollsAt(Lucky);
        Assert.True(Hero.PlayerHit(1, null));
        // This blow would kill, so a false result shows that the invincibility brought by the
        // first wound stopped it.
        Assert.False(Hero.PlayerHit(1000, null));
        Assert.True(Game.Shows(Prefabs.FxPlayerUseUnBeatable));
        Assert.InRange(Game.WaitUntil(() => !Game.Shows(Prefabs.FxPlayerUseUnBeatable)), 3, 4.1);
        Assert.True(Hero.PlayerHit(1, null));
    }

    /// <summary>
    /// The first blow takes 100 to 50, the second heals 30 under the pact, and the third is ignored
    /// while the stage reloads, which leaves 80.
    /// </summary>
    [Fact]
    public void Blows_heal_under_the_blood_pact_and_do_nothing_while_the_stage_changes()
    {
        Stand();
        SetHero(hp: 100);
        Hero.PlayerHit(50, null);
        Hero.mIsBloodSuckingMode = true;
        Hero.PlayerHit(30, null);
        (Hero.mIsBloodSuckingMode, Game.Hub.mStageController.mReloading) = (false, true);
        Hero.PlayerHit(1000, null);
        Assert.Equal("HP 80 / 100", Game.TextOf("HeroBars/Health"));
    }

    /// <summary>
    /// Ten digits are written out; from eleven on, letters stand for powers of a thousand, C being
    /// the third. The decimals are cut, not rounded: 123.456 becomes 123.4.
    /// </summary>
    [Theory]
    [InlineData("9999999999", "HP 9999999999 / 9999999999")]
    [InlineData("10000000000", "HP 10.0C / 10.0C")]
    [InlineData("123456789012345678901234567890123456789", "HP 123.4L / 123.4L")]
    public void The_health_bar_shows_full_digits_while_they_fit_and_letters_after(string hp, string shown)
    {
        Stand();
        (Hero.mMaxHP, Hero.mCurrentHP) = (BigInteger.Parse(hp), BigInteger.Parse(hp));
        // Setting the fields does not redraw the bar, so the refresh is asked for here.
        Hero.CheckStateUI(ProgressMode.ProgressMode_Default);
        Assert.Equal(shown, Game.TextOf("HeroBars/Health"));
        Assert.True(Game.Find("HeroBars/Health").FindAll<Label>().Single().Fits);
    }

    [Fact]
    public void Regeneration_heals_a_hundredth_at_a_time()
    {
        Stand(save => save.Level(ItemKeys.Legacy(20), 7));
        SetHero(hp: 1000);
        Hero.PlayerHit(500, null);
        double seconds = Game.WaitUntil(() => Hero.mCurrentHP > 500);
        Assert.Equal(510, Hero.mCurrentHP);
        // One step is a hundredth of 1000, so 10 hit points. The interval is 10 divided by the
        // recovery percentage: a value of 5 would mean a step every 2 seconds.
        Assert.Equal(10 / Hero.mGameInfoController.GetPlayerRecoveryPercent(), seconds, tolerance: 0.15);
    }

    [Fact]
    public void The_healing_pet_heals_every_five_seconds_until_another_is_chosen()
    {
        Stand();
        SetHero(hp: 1000);
        Hero.PlayerHit(900, null);
        Choose(ItemKeys.HealingPet);
        Game.Wait(4);
        // Choosing the same pet again must not restart its clock. The heals fall at 5 and 10
        // seconds, so two fit into the 10.1; a restart at 4 would leave room for only one.
        Choose(ItemKeys.HealingPet);
        Game.Wait(6.1);
        Choose(ItemKeys.GoldPet);
        Game.Wait(6);
        Assert.Equal(100 + 2 * 10 * GameTables.Pets[ItemKeys.HealingPet].Int(Columns.Value), Hero.mCurrentHP);

        void Choose(string pet)
        {
            Saved.Set(StoreKeys.SelectedPet, pet);
            Game.Hub.mPetGameController.RefreshPetState();
        }
    }

    /// <summary>
    /// Starts a battle on an empty field, so that the test's own calls are the only blows the hero
    /// takes.
    /// </summary>
    private void Stand(Action<PreparedSave>? prepare = null)
    {
        Begin(prepare);
        Factory.RemoveAllMonster();
    }
}
