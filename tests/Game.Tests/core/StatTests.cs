/*
 * Checks the figures that csGameInfoController works out from tables and save: attack, defence,
 * hit points, legacy effects, pets, equipment tiers and what a rebirth resets. The constructor
 * replaces the tables with round numbers, so an expected value can be retraced by hand. Tests then
 * store levels through Own, Raise and Saved and ask the controller. The mode rules passed to it
 * decide which base and which bonuses count.
 */
using System;
using System.Globalization;
using System.Linq;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

public class StatTests : CoreTest
{
    private const string Soldier = "Cha_Team_Type_0001";

    /// <summary>
    /// xUnit builds the class anew for each test case, so no test meets a controller that has
    /// cached another's values.
    /// </summary>
    private readonly csGameInfoController stats;

    // Round figures: a legacy's effect equals its level, and a hero stat gives 10 percent.
    public StatTests()
    {
        // Only legacy 13 gets a fraction, 0.1 a level, which gives the locale test a decimal point
        // to get wrong.
        UseTable("Legacy_Common", Enumerable.Range(1, 44).Select(number =>
            $"{ItemKeys.Legacy(number)},,,,,,,{(number == 13 ? "0.1,0.1" : "1,1")}"));
        UseTable("Hero_Level", string.Join(',', Enumerable.Repeat(10, 18)));
        UseTable("Hero_Level_New", "10,10,10,10,10,10");
        // The first tiers, 1000 and 200, turn up again as the base in modes that ignore the better
        // equipment.
        UseTable("EquipWeapon", "weapon_1,,,1000,,,,,,,,,", "weapon_2,,,5000,,6000,,,,,,,");
        UseTable("EquipShield", "shield_1,,,200,,,,,,,,,", "shield_2,,,700,,,,,,,,,");
        UseTable("PetInfo", "PetType_2,,,,30,5,,,", "PetType_3,,,,50,5,,,");
        UseTable("DieLevInfo", "1,2,7");
        UseTable("TableSoldierNew", $"{Soldier},,,,,,50,,,,,,,,,,,");

        // Inactive, so that it does not start and look for the rest of the battle scene.
        var owner = new SceneObject("Stats");
        owner.SetActive(false);
        stats = owner.Add<csGameInfoController>();
    }

    [Fact]
    public void A_legacy_effect_reads_the_same_under_a_comma_decimal_locale()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // A legacy that is not owned has no effect, whatever its row says.
        Assert.Equal("0", stats.GetLegacyEffectValue(ItemKeys.Legacy(13)));

        Own((13, 7));
        // Seven levels of 0.1. Under the German culture a careless conversion would print "0,7",
        // or read the point in "0.1" as a group separator.
        Assert.Equal("0.7", stats.GetLegacyEffectValue(ItemKeys.Legacy(13)));
        Assert.Equal(0.7f, stats.GetZemBoxVisiblePercent());
    }

    [Fact]
    public void A_cached_legacy_waits_for_its_refresh()
    {
        // This first read fills the cache, so the 4 stored next stays unseen until the refresh
        // method runs.
        Assert.Equal(0, stats.GetQuestRewardAddPercent());
        Own((23, 4));
        Assert.Equal(0, stats.GetQuestRewardAddPercent());

        stats.RefreshInfoType_QuestRewardADDPercent();
        Assert.Equal(4, stats.GetQuestRewardAddPercent());
    }

    /// <summary>
    /// 1 percent on top of 999 is 1008.99, cut to 1008. As a share, 25 percent of 1000 is 250, but
    /// a share of 0 percent returns the whole 1000 and not nothing.
    /// </summary>
    [Theory]
    [InlineData(999, 1, false, 1008)]
    [InlineData(1000, 25, true, 250)]
    [InlineData(1000, 0, true, 1000)]
    public void Percentages_truncate_and_zero_changes_nothing(int value, int percent, bool isShare, int expected) =>
        Assert.Equal(expected, stats.MultiPlyPercent(value, percent, isShare));

    [Fact]
    public void Only_the_selected_pet_counts_and_an_upgrade_strengthens_it()
    {
        Saved.Set(StoreKeys.SelectedPet, ItemKeys.DamagePet);
        // The defence pet's row says 50, yet it reads "0" because the other pet is selected.
        Assert.Equal(["30", "0"], [stats.GetPetValueInfo(ItemKeys.DamagePet), stats.GetPetValueInfo(ItemKeys.DefencePet)]);

        // It grows by its step a level, as the pet's row shows: the second level is not weaker than the first.
        Saved.SetLevel(ItemKeys.DamagePet, 2);
        Assert.Equal("35", stats.GetPetValueInfo(ItemKeys.DamagePet));
        Saved.SetLevel(ItemKeys.DamagePet, 3);
        Assert.Equal("40", stats.GetPetValueInfo(ItemKeys.DamagePet));
    }

    [Fact]
    public void The_equipped_tier_only_rises()
    {
        Assert.Equal("1", stats.GetCurrentEquipTypeIndex(EquipTypes.Weapon));
        Assert.True(stats.SetCurrentEquipType(EquipTypes.Weapon, "10"));
        // Tiers compare as numbers: as text, "9" would rank above "10" and be accepted. A refusal
        // returns false and leaves the stored tier alone.
        Assert.False(stats.SetCurrentEquipType(EquipTypes.Weapon, "9"));
        Assert.Equal("INDEX_10", Saved.Text("Current_Euqip_Type_Weapon"));
    }

    [Fact]
    public void Attack_stacks_its_bonuses_on_the_base_that_the_mode_allows()
    {
        stats.SetCurrentEquipType(EquipTypes.Weapon, "2");
        Counts.Set(StoreKeys.WeaponLevel(2), 2);
        stats.SetCurrentAvataLevel("3");
        Raise(ItemKeys.StatBless, ItemKeys.StatStrength, ItemKeys.StatStrength2, ItemKeys.GoldArmor);
        Saved.Set(StoreKeys.SelectedPet, ItemKeys.DamagePet);
        Own((29, 50), (3, 40), (21, 20), (31, 500), (40, 10));

        // × 1.5 for legacy 29, × 2 for the stats, × 1.3 for the pet; the ladder adds × 1.2 and the dragon × 1.1.
        Assert.Equal(28080, stats.DamageUnder(ModeRules.Ladder));
        Assert.Equal(3900, stats.DamageUnder(ModeRules.Doors));
        Assert.Equal(1950, stats.DamageUnder(ModeRules.Floors));
        Assert.Equal(2145, stats.DamageUnder(ModeRules.Dragon));
    }

    [Theory]
    [InlineData(99, 1010)]
    [InlineData(100, 1020)]
    [InlineData(299, 1020)]
    [InlineData(300, 1060)]
    public void The_stage_decides_which_legacies_add_to_the_attack(int stage, int expected)
    {
        // On a base of 1000, legacy 21 adds its 1 percent below stage 100. From 100 on legacy 22
        // gives 2 percent in its place, and from 300 the 4 of legacy 43 come on top.
        Own((21, 1), (22, 2), (43, 4));
        Saved.SetStage(StoreKeys.Stage, stage);

        Assert.Equal(expected, stats.DamageUnder(ModeRules.Ladder));
    }

    [Fact]
    public void Defence_stacks_stats_the_die_level_and_the_pet()
    {
        stats.SetCurrentEquipType(EquipTypes.Shield, "2");
        Raise(ItemKeys.StatDefence, ItemKeys.StatDefence3, ItemKeys.GoldArmor);
        Saved.Set(StoreKeys.SelectedPet, ItemKeys.DefencePet);
        Own((29, 100), (4, 63));
        Counts.Set(StoreKeys.DieLevel, 1);

        // Both results are six times their base, 700 for the second shield and 200 for the first.
        // The six is 2 for legacy 29, 1.5 for the pet, and 2 for a sum of 100 percent: three stats
        // at 10, the die level's 7 and the 63 of legacy 4.
        Assert.Equal(4200, stats.DefenceUnder(ModeRules.Ladder));
        Assert.Equal(1200, stats.DefenceUnder(ModeRules.Floors));
    }

    [Fact]
    public void Hit_points_take_in_the_formation_except_at_the_doors()
    {
        Saved.Set(StoreKeys.Value(ItemKeys.HitPoints), "VALUE_400");
        Raise(ItemKeys.StatConstitution, ItemKeys.StatConstitution2, ItemKeys.NewYearCostume);
        Own((11, 30), (14, 50));
        Saved.Set(StoreKeys.TeamPosition(3), Soldier);
        Saved.SetLevel(Soldier, 4);
        Counts.Set(StoreKeys.Grade(Soldier), 2);

        // The 360 come from the soldier in the formation, and only the doors leave them out. The
        // 20000 stay the same in all three modes, while the first part drops from 800 to 200
        // outside the ladder.
        Assert.Equal(800 + 360 + 20000, stats.HpUnder(ModeRules.Ladder));
        Assert.Equal(200 + 360 + 20000, stats.HpUnder(ModeRules.Floors));
        Assert.Equal(200 + 20000, stats.HpUnder(ModeRules.Doors));
    }

    [Theory]
    [InlineData("", "40")]
    [InlineData(RecycleModes.Super, "1")]
    [InlineData(RecycleModes.Abyss, "1")]
    public void A_rebirth_takes_gold_gear_and_quests_and_only_the_great_ones_take_the_level(string mode, string level)
    {
        string[] counts =
            [StoreKeys.Gold, StoreKeys.ShieldLevel(1), StoreKeys.WeaponLevel(50), StoreKeys.QuestLevel(0), StoreKeys.Zem];
        Array.ForEach(counts, key => new PreparedSave().Count(key, 5));
        stats.SetCurrentEquipType(EquipTypes.Shield, "7");
        stats.SetCurrentAvataLevel("40");
        Saved.Set(StoreKeys.RecycleMode, mode);
        Own((5, 12));

        Exchange.Make(ExchangeKinds.Rebirth, stats.ApplyRebirthData);

        // In the order of the keys above: gold and the level of weapon 50 fall to 0, the first
        // shield and the first quest go back to level 1, and Zem is kept.
        Assert.Equal([0, 1, 0, 1, 5], counts.Select(Counts.Int));
        // The new start is stage 12 because legacy 5 stands at level 12.
        Assert.Equal("Stage_12", Saved.Text(StoreKeys.Stage));
        Assert.Equal(["1", level], [stats.GetCurrentEquipTypeIndex(EquipTypes.Shield), stats.GetCurrentAvataLevel()]);
    }

    private static void Own(params (int Number, int Level)[] legacies) =>
        Array.ForEach(legacies, legacy => Saved.SetLevel(ItemKeys.Legacy(legacy.Number), legacy.Level));

    private static void Raise(params string[] itemKeys) => Array.ForEach(itemKeys, key => Saved.SetLevel(key, 1));
}
