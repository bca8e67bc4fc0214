using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Collection.Costumes;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Looks after the hero: stats, the blessing, pets, costumes and the missions' rewards.</summary>
public sealed class Trainer(HeadlessGame game, Hand hand)
{
    private const int FirstStatLevels = 60, AbyssFloorsPerStatLevel = 10;

    private static readonly string[] MissionTabs = ["Attacks", "Level", "Stage"];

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

    public Ware Blessing => Stat(ItemKeys.StatBless, Columns.Lev, _ => 0.67);

    /// <summary>Nothing else heals a new hero, so the healing pet comes before everything.</summary>
    public IEnumerable<Ware> Pets =>
    [
        Pet(ItemKeys.HealingPet, level => level == 0 ? 1000 : Ware.Fading(0.4)(level)),
        Pet(ItemKeys.DamagePet, Ware.Fading(Saved.Flag(StoreKeys.RebirthedOnce) ? 0.8 : 0)),
    ];

    public void SpendStatPoints() => Ware.BuyAll(Ware.Choose(
        FirstStats.Concat(AwakenedStats).Select(stat => Stat(stat.Key, stat.Stem, level => stat.Weight / (level + 1))),
        Counts.Int(StoreKeys.StatPoints)));

    /// <summary>The healing pet, until a legacy heals instead.</summary>
    public void ChoosePet()
    {
        bool needsHealing = !LegacyRecord.Numbered(Collector.HealingLegacy).IsOwned || Saved.Level(ItemKeys.DamagePet) == 0;
        string wanted = needsHealing ? ItemKeys.HealingPet : ItemKeys.DamagePet, present = Saved.Text(StoreKeys.SelectedPet);
        if (wanted == present || Saved.Level(wanted) == 0)
            return;
        if (present != "")
            ClickPet(present, "Use");
        ClickPet(wanted, "Use");
    }

    public void ClaimMissions()
    {
        foreach (var (tab, type) in MissionTabs.Zip(Enumerable.Range(1, MissionTabs.Length)))
        {
            int[] reached = [.. Enumerable.Range(1, GameTables.Missions.Count).Where(goal => IsClaimable(type, goal))];
            if (reached.Length == 0)
                continue;
            hand.Click("Hud/Missions");
            hand.Click($"{Prefabs.PopupPlayerMission}/{tab}");
            var popup = hand.Find(Prefabs.PopupPlayerMission).Get<csPopupPlayerMission>();
            foreach (int goal in reached)
                hand.Click(popup.mItemListContainer[goal - 1].mPurchaseButton.Owner);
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
        int max = isAwakened
            ? Awakening.MaxStatLevel(Awakening.Count)
            : FirstStatLevels + Saved.Int(StoreKeys.AbyssBestStage, 1) / AbyssFloorsPerStatLevel;
        return new(Saved.Level(key), max, level => levels[level + 1].Int(Columns.PriceOf(stem)), appeal, count =>
        {
            hand.OpenTab("Hero");
            hand.Click($"HeroView/{stem}/Buy", count);
        });
    }

    private Ware Pet(string key, Func<int, double> appeal)
    {
        TableRow pet = GameTables.Pets[key];
        return new(Saved.Level(key), pet.Int(Columns.MaxLev),
            level => pet.Int(Columns.Price) + pet.Int(Columns.PriceAdd) * Math.Max(0, level - 1),
            appeal, count => ClickPet(key, "Buy", count));
    }

    private void ClickPet(string key, string button, int times = 1)
    {
        hand.OpenTab("Soldier");
        if (!game.Shows("SoldierView/Pets"))
            hand.Click("PetPage");
        hand.Click($"SoldierView/{key}/{button}", times);
    }
}
