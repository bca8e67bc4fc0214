using System;
using System.Linq;
using static Zelvorn.Tables.Balance;
using static Zelvorn.Tables.Figures;

namespace Zelvorn.Tables.Sheets;

static class Quests
{
    const int FirstTitle = 1800;

    /// <summary>
    /// A quest that opens for Zem can be had at any stage, so it is a short cut; those sit close between their
    /// neighbours, and a player who passes them by misses nothing.
    /// </summary>
    static readonly Quest[] All =
    [
        new(HomeStage: 1, Seconds: 2),
        new(HomeStage: 9, Seconds: 4),
        new(HomeStage: 18, Seconds: 6),
        new(HomeStage: 28, Seconds: 10),
        new(HomeStage: 39, Seconds: 15),
        new(HomeStage: 51, Seconds: 20),
        new(HomeStage: 58, Seconds: 25, ZemPrice: 30),
        new(HomeStage: 65, Seconds: 30),
        new(HomeStage: 82, Seconds: 40),
        new(HomeStage: 102, Seconds: 50),
        new(HomeStage: 126, Seconds: 60),
        new(HomeStage: 140, Seconds: 70, ZemPrice: 400),
        new(HomeStage: 155, Seconds: 80),
        new(HomeStage: 190, Seconds: 90),
        new(HomeStage: 230, Seconds: 105),
        new(HomeStage: 275, Seconds: 120),
        new(HomeStage: 325, Seconds: 135),
        new(HomeStage: 380, Seconds: 150),
        new(HomeStage: 440, Seconds: 180),
        new(HomeStage: 500, Seconds: 210),
        new(HomeStage: 560, Seconds: 240),
        new(HomeStage: 625, Seconds: 270),
        new(HomeStage: 690, Seconds: 300),
    ];

    public static Table[] Tables => [new("QuestInfo", All.Select(ToRow))];

    /// <summary>The first level pays "addprice" + "reward" a run and costs "addprice" plus "addpercent" of it.</summary>
    static Row ToRow(Quest quest, int index)
    {
        var price = MonsterGold[quest.HomeStage] * QuestPriceInKills;
        var firstPay = price * quest.Seconds / QuestPayback[quest.HomeStage];
        var payPerLevel = Whole(firstPay / 2);
        return new()
        {
            ["title"] = Names.Text(FirstTitle + index),
            ["time"] = quest.Seconds,
            ["addprice"] = payPerLevel,
            ["addpercent"] = (int)Math.Round(price / (double)payPerLevel - 1) * 100,
            ["reward"] = payPerLevel,
            ["autozem"] = 5 * (index + 1),
            ["autogold"] = quest.ZemPrice?.ToString() ?? Names.None,
            ["quest_icon"] = $"quest_{index:00}",
        };
    }

    sealed record Quest(int HomeStage, int Seconds, int? ZemPrice = null);
}
