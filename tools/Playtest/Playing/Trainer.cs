/*
 * Spends the hero's currencies by the same tab, row and popup clicks that a player makes. Whatever
 * is bought level by level is described as a Ware, whose delegates carry its price, appeal and
 * clicks; Ware.Choose ranks such wares and fills a basket, and Ware.BuyAll then clicks it through.
 * Levels, claims and counts are read from the save at the time of asking, so a ware describes the
 * moment it was made and has to be made anew after a purchase.
 */
using System;
using System.Linq;
using Zelvorn.Game.Collection.Costumes;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Looks after the hero: stats, the blessing, pets, costumes and the missions' rewards.</summary>
public sealed partial class Trainer(HeadlessGame game, Hand hand)
{
    /// <summary>
    /// The cap of the first stats is 60 plus one level for every ten full abyss floors: a best
    /// floor of 86 gives 60 + 8 = 68.
    /// </summary>
    private const int FirstStatLevels = 60, AbyssFloorsPerStatLevel = 10;

    /// <summary>
    /// The order counts: ClaimMissions numbers these tabs from 1, and that number is the mission
    /// type in the save keys and the table columns.
    /// </summary>
    private static readonly string[] MissionTabs = ["Attacks", "Level", "Stage"];

    /// <summary>
    /// Stem names both the price column and the row that is clicked. Weights set the balance
    /// between stats: strength at level 3 appeals as much as constitution at level 1, since 2 / 4 =
    /// 1 / 2.
    /// </summary>
    private static readonly (string Key, string Stem, double Weight)[]
        FirstStats =
        [
            (ItemKeys.StatStrength, Columns.Str, 2), (ItemKeys.StatConstitution, Columns.Con, 1),
            (ItemKeys.StatDefence, Columns.Def, 1.1), (ItemKeys.StatCharisma, Columns.Cha, 1),
            (ItemKeys.StatAgility, Columns.Agi, 0.7),
        ],
        AwakenedStats =
        [
            (ItemKeys.StatStrength2, Columns.Str2, 2), (ItemKeys.StatDefence3, Columns.Def3, 1),
            (ItemKeys.StatConstitution2, Columns.Con2, 1),
        ];

    /// <summary>
    /// Its appeal stays 0.67 at every level, so only a rising price makes it a worse bargain.
    /// SpendStatPoints leaves it out; the caller weighs it.
    /// </summary>
    public Ware Blessing => Stat(ItemKeys.StatBless, Columns.Lev, _ => 0.67);

    /// <summary>
    /// Choose stops at the first bargain that the points can't pay for, even if a cheaper stat is
    /// left, and the rest is saved.
    /// </summary>
    public void SpendStatPoints() => Ware.BuyAll(Ware.Choose(
        FirstStats.Concat(AwakenedStats).Select(stat => Stat(stat.Key, stat.Stem, level => stat.Weight / (level + 1))),
        Counts.Int(StoreKeys.StatPoints)));

    public void ClaimMissions()
    {
        foreach (var (tab, type) in MissionTabs.Zip(Enumerable.Range(1, MissionTabs.Length)))
        {
            // Listed in full before anything is clicked, so a tab with nothing to claim opens no
            // popup and the claims can't change the list while it is walked.
            int[] reached = [.. Enumerable.Range(1, GameTables.Missions.Count).Where(goal => IsClaimable(type, goal))];
            if (reached.Length == 0)
                continue;
            hand.Click("Hud/Missions");
            hand.Click($"{Prefabs.PopupPlayerMission}/{tab}");
            var popup = hand.Find(Prefabs.PopupPlayerMission).Get<csPopupPlayerMission>();
            // Goals count from 1, the popup's rows from 0.
            foreach (int goal in reached)
                hand.Click(popup.mItemListContainer[goal - 1].mPurchaseButton.Owner);
            // The next tab starts again from the button on the main screen, so the popup has to be
            // closed first.
            hand.Escape();
        }
    }

    public void BuyCostume()
    {
        var costume = new Costume(ItemKeys.ArmorNew2);
        if (!costume.IsAffordable)
            return;
        hand.OpenTab("Hero");
        hand.Click("Costumes/Buy");
        var wardrobe = hand.Find(Prefabs.PopupSelectCostume).Get<csPopupSelectCostume>();
        csSelectCostumeItem card = wardrobe.mItemList.Single(item => item.mItemKey == costume.Key);
        hand.Click(card.mLevelUpButton.Owner);
        // Buying may leave another costume on; then the card is selected first, because the equip
        // button belongs to the whole wardrobe.
        if (!costume.IsWorn)
        {
            hand.Click(card.Owner);
            hand.Click(wardrobe.mEquipButton.Owner);
        }
        hand.Escape();
    }

    private static bool IsClaimable(int type, int goal) => !Saved.Flag(StoreKeys.MissionClaimed(type, goal))
        && Counts.Get(StoreKeys.MissionCount(type)) >= GameTables.Missions[goal].Big(Columns.MissionCount(type));

    private Ware Stat(string key, string stem, Func<int, double> appeal)
    {
        bool isAwakened = AwakenedStats.Any(stat => stat.Key == key);
        Table levels = csTableManager.GetInstance().GetTableInfo(
            isAwakened ? csTableManager.TableKey.TableKey_HeroLevelNew : csTableManager.TableKey.TableKey_HeroLevel);
        // Awakened stats have a cap that depends on the number of awakenings, and their own price
        // table above.
        int max = isAwakened
            ? Awakening.MaxStatLevel(Awakening.Count)
            : FirstStatLevels + Saved.Int(StoreKeys.AbyssBestStage, 1) / AbyssFloorsPerStatLevel;
        // The row of a level holds the price of reaching it, so the step from level 4 is priced in
        // row 5. Choose asks only below the cap, which makes the cap the last row read.
        return new(Saved.Level(key), max, level => levels[level + 1].Int(Columns.PriceOf(stem)), appeal, count =>
        {
            hand.OpenTab("Hero");
            hand.Click($"HeroView/{stem}/Buy", count);
        });
    }
}
