using System;
using System.Collections.Generic;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Playtest.Playing;

// The pets: the healer while nothing else heals, then the attack pet, and on the ladder the gold pet once it gives more.
public sealed partial class Trainer
{
    /// <summary>
    /// Gold buys gear and health, the health row most of it. Played sixty hours, a gold pet that tripled the gold climbed the
    /// late ladder about as fast as the attack pet at its best, which gives six times the attack: gold so many times over
    /// counts as its 1.6th power in attack.
    /// </summary>
    private const double AttackPerGold = 1.6;

    private static bool NeedsHealing =>
        !LegacyRecord.Numbered(Collector.HealingLegacy).IsOwned || Saved.Level(ItemKeys.DamagePet) == 0;

    /// <summary>
    /// Nothing else heals a new hero, so the healing pet comes before everything. The attack pet fights in every mode, and
    /// the gold pet only pays on the ladder, so honour goes to the gold pet once the attack pet is at its best.
    /// </summary>
    public IEnumerable<Ware> Pets =>
    [
        Pet(ItemKeys.HealingPet, level => level == 0 ? 1000 : Ware.Fading(0.4)(level)),
        Pet(ItemKeys.DamagePet, Ware.Fading(Saved.Flag(StoreKeys.RebirthedOnce) ? 0.8 : 0)),
        Pet(ItemKeys.GoldPet, Ware.Fading(IsAtItsBest(ItemKeys.DamagePet) ? 0.8 : 0)),
    ];

    /// <summary>
    /// For the ladder: the healing pet, until a legacy heals instead; then whichever of the attack and the gold pet makes the
    /// hero the stronger.
    /// </summary>
    public void ChoosePet()
    {
        bool isGoldBetter = Worth(ItemKeys.GoldPet) > Worth(ItemKeys.DamagePet);
        Bring(NeedsHealing ? ItemKeys.HealingPet : isGoldBetter ? ItemKeys.GoldPet : ItemKeys.DamagePet);
    }

    /// <summary>Before a dungeon, a wanted soldier, the abyss or the sea god: gold falls only on the ladder.</summary>
    public void ChoosePetForSideMode() => Bring(NeedsHealing ? ItemKeys.HealingPet : ItemKeys.DamagePet);

    /// <summary>What the pet, at the level it has, makes of the hero's fight, as a factor of his attack.</summary>
    private static double Worth(string key)
    {
        TableRow pet = GameTables.Pets[key];
        int level = Saved.Level(key);
        double percent = level < 1 ? 0 : pet.Int(Columns.Value) + (level - 1) * pet.Int(Columns.ValueAdd);
        return Math.Pow(1 + percent / 100, key == ItemKeys.GoldPet ? AttackPerGold : 1);
    }

    private static bool IsAtItsBest(string key) => Saved.Level(key) >= GameTables.Pets[key].Int(Columns.MaxLev);

    private void Bring(string wanted)
    {
        string present = Saved.Text(StoreKeys.SelectedPet);
        if (wanted == present || Saved.Level(wanted) == 0)
            return;
        if (present != "")
            ClickPet(present, "Use");
        ClickPet(wanted, "Use");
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
