/*
 * Turns the gold in hand into purchases through the game's own menus. Shop describes the weapon,
 * the shield, health and the quests as Ware values, each with a level, a cap, a price by level, an
 * appeal and a way to buy, and leaves the choice to Ware.Choose and Ware.BuyAll. Levels are read
 * when a ware is built, so every Shop call builds its wares anew. Clicks go through Hand, which
 * throws InterruptedException when a button is out of reach.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Spends gold on the cheapest useful thing: gear, health, or a quest that pays for itself in time.</summary>
public sealed class GoldShopper(HeadlessGame game, Hand hand, Diary diary)
{
    private const double HealthAppeal = 0.67;

    /// <summary>A quest level this much cheaper than the next weapon is not worth the click.</summary>
    private const double Trifle = 1.0 / 300;

    public void Shop()
    {
        Ware weapon = Gear(EquipTypes.Weapon, GameTables.Weapons.Count);
        // At full level there is no next price: Price(MaxLevel) would ask for a tier past the
        // table, so the level is held one below.
        double trifle = Trifle * weapon.Price(Math.Min(weapon.Level, weapon.MaxLevel - 1));
        IEnumerable<Ware> quests = Enumerable.Range(0, GameTables.Quests.Count).Select(index => Quest(new(index), trifle));
        Ware shield = Gear(EquipTypes.Shield, GameTables.Shields.Count);
        Ware.BuyAll(Ware.Choose([weapon, shield, Health(), .. quests], (double)game.Gold));
    }

    private Ware Gear(string type, int tiers)
    {
        var inUse = new EquipTier(type, csGameInfoController.Current.GetCurrentEquipTypeIndex(type).ToInt());
        // Tier and level become one running count: tier 3 at level 4 is 2 * MaxLevel + 4. Price
        // splits it again by division and remainder.
        int owned = (inUse.Number - 1) * EquipTier.MaxLevel + inUse.Level;
        return new(owned, tiers * EquipTier.MaxLevel, Price, _ => 1, Buy);

        double Price(int level) => (double)new EquipTier(type, level / EquipTier.MaxLevel + 1).Row
            .Big(Columns.EquipPrice(level % EquipTier.MaxLevel + 1));

        void Buy(int levels)
        {
            hand.OpenTab("Equip");
            if (!game.Shows($"EquipView/{type}s"))
                hand.Click($"EquipView/{type}Page");
            // Bought one by one, because the levels may cross into the next tier, which has its
            // own row.
            for (int level = owned; level < owned + levels; level++)
                Purchase(hand.Row($"EquipView/{type}s", level / EquipTier.MaxLevel), 1);
        }
    }

    private Ware Health()
    {
        return new(Saved.Level(ItemKeys.HitPoints, 1), int.MaxValue, Price, _ => HealthAppeal, Buy);

        static double Price(int level) => (double)(GameTables.WeaponSkillLevels.AtLevel(level + 1)[Columns.PriceOf(Columns.Hp)]
            + LevelOffsets.Digits(level, OffsetKeys.HitPointPrice)).ToBig();

        void Buy(int levels)
        {
            hand.OpenTab("Equip");
            Purchase(hand.Find("EquipView/HitPoints"), levels);
        }
    }

    private Ware Quest(QuestRecord quest, double trifle)
    {
        // The longer a run has lasted, the longer it is likely to go on.
        double horizon = 200 + 0.4 * diary.Run.Seconds;
        double step = (double)quest.Step, percent = quest.Row.Float(Columns.AddPercent);
        double bonus = 1 + csGameInfoController.Current.GetQuestRewardAddPercent() / 100.0;
        bool isForGold = quest.Level > 0 || quest.ZemPrice is null;
        // A quest at level 0 with a zem price gets a cap of 0, so gold has no level to buy there.
        return new(quest.Level, isForGold ? int.MaxValue : 0, Price, level => IsWorthIt(level) ? 1 : 0, Buy);

        // With percent 5, level 0 costs 1.05 steps and level 10 costs (100 + 55 + 55) / 100 = 2.1
        // steps.
        double Price(int level) => step * (100 + percent * (level + 1) + level * (level + 1) / 2.0) / 100;

        bool IsWorthIt(int level)
        {
            double gain = bonus * (step + (level == 0 ? (double)quest.Row.Big(Columns.Reward) : 0));
            // Payback time against the horizon: 2.1 steps for a gain of one step every 60 s takes
            // 126 s, well within the 600 s that a run of 1000 s allows. The first level is exempt
            // from the trifle test.
            return Price(level) / gain * quest.Seconds < horizon && (level == 0 || Price(level) > trifle);
        }

        void Buy(int levels)
        {
            hand.OpenTab("Quest");
            Purchase(hand.Row("QuestView", quest.Index), levels);
        }
    }

    private void Purchase(SceneObject row, int levels)
    {
        hand.Click(row, "Buy", levels);
        diary.NotePurchase();
    }
}
