using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Shares out honour and Zem, which outlast a rebirth, among legacies, pets, soldiers and the blessing.</summary>
public sealed class Collector(HeadlessGame game, Hand hand, Trainer trainer, Captain captain)
{
    public const int HealingLegacy = 20;

    private const int RebirthLegacy = 2;

    /// <summary>More clicks than this, and auto play takes over the fight meanwhile.</summary>
    private const int LongErrand = 80;

    /// <summary>What the player thinks of each legacy that honour raises, by its number.</summary>
    private static readonly Dictionary<int, double> Weights = new (int Number, double Weight)[]
    {
        (1, 0.6), (3, 1), (4, 0.8), (5, 0.2), (6, 0.8), (7, 0.6), (8, 0.02), (11, 0.6), (12, 0.3), (13, 0.03), (14, 0.5),
        (15, 0.15), (16, 0.3), (17, 0.02), (18, 0.6), (19, 0.1), (20, 0.6), (21, 1), (22, 1), (23, 0.3), (24, 0.4), (25, 0.5),
        (26, 0.1), (31, 0.2), (32, 1), (33, 0.1), (35, 0.03), (40, 0.05),
    }.ToDictionary();

    private static IEnumerable<LegacyRecord> Owned => LegacyRecord.All.Where(legacy => legacy.IsOwned);

    public void SpendHonour()
    {
        List<(Ware Ware, int Levels)> basket;
        Ware merchant;
        // What the merchant hands over changes what is worth raising, so he is visited first.
        while ((basket = ChooseForHonour(merchant = Merchant())).Exists(line => line.Ware == merchant))
            merchant.Buy(1);
        if (basket.Sum(line => line.Levels) > LongErrand && game.Hub.mAutoController.IsEnableAuto())
            hand.Click("Hud/Auto");
        Ware.BuyAll(basket);
    }

    public void SpendZem() => Ware.BuyAll(Ware.Choose(
        [trainer.Blessing, Legacy(LegacyRecord.Numbered(RebirthLegacy), _ => 1), .. captain.Promotions],
        (double)game.Zem - Captain.ZemReserve));

    /// <summary>Legacy 21 only works below stage 100, and 22 and 24 only from there.</summary>
    private static double Weight(int legacy) => (legacy, StoredRung.BestStage.Value) switch
    {
        (21, > 110) => 0.05,
        (22 or 24, < 90) => 0,
        _ => Weights.GetValueOrDefault(legacy),
    };

    private List<(Ware Ware, int Levels)> ChooseForHonour(Ware merchant)
    {
        IEnumerable<Ware> legacies = Owned.Select(legacy => Legacy(legacy, Ware.Fading(Weight(legacy.Number))));
        return Ware.Choose([merchant, .. legacies, .. trainer.Pets, .. captain.Levels], (double)(game.Honour - Captain.HonourKept));
    }

    private Ware Merchant()
    {
        bool isOpen = Saved.Flag(StoreKeys.RebirthedOnce)
            && LegacyRecord.All.Any(legacy => legacy is { IsOrdinary: true, IsOwned: false });
        return new(0, isOpen ? 1 : 0, _ => (double)csPopupLegacyPurchase.GetFoodPurchasePrice(), _ => 2.5, _ =>
        {
            hand.OpenTab("Legacy");
            hand.Click("LegacyView/Merchant");
            hand.Click("PopupLegacyPurchase/Honour");
        });
    }

    private Ware Legacy(LegacyRecord legacy, Func<int, double> appeal) => new(legacy.Level, legacy.IsOwned ? legacy.MaxLevel : 0,
        level => legacy.Row.Int(Columns.Price) + level * legacy.Row.Int(Columns.PriceAdd), appeal, count =>
        {
            hand.OpenTab("Legacy");
            hand.Click(hand.Row("LegacyView", Owned.ToList().IndexOf(legacy)), "Buy", count);
        });
}
