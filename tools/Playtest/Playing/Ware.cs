using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Playtest.Playing;

/// <summary>Something that is bought level by level.</summary>
/// <param name="Price">Of the step from a level to the next.</param>
/// <param name="Appeal">How many times the price of another ware the player would pay for that step; 0 for not at all.</param>
/// <param name="Buy">Goes to its row and buys so many levels.</param>
public sealed record Ware(int Level, int MaxLevel, Func<int, double> Price, Func<int, double> Appeal, Action<int> Buy)
{
    /// <summary>The appeal of levels that each add the same, so that each means less than the one before.</summary>
    public static Func<int, double> Fading(double weight) => level => 3 * weight / Math.Pow(level + 4, 0.7);

    /// <summary>Takes the best bargain again and again, and saves up as soon as that is too dear.</summary>
    public static List<(Ware Ware, int Levels)> Choose(IEnumerable<Ware> wares, double purse)
    {
        List<(Ware Ware, int Levels)> basket = [.. wares.Select(ware => (ware, 0))];
        var bargains = new PriorityQueue<int, double>();
        for (int i = 0; i < basket.Count; i++)
            Consider(i);
        while (bargains.TryDequeue(out int best, out _))
        {
            (Ware ware, int levels) = basket[best];
            purse -= ware.Price(ware.Level + levels);
            if (purse < 0)
                break;
            basket[best] = (ware, levels + 1);
            Consider(best);
        }
        return basket.FindAll(line => line.Levels > 0);

        void Consider(int index)
        {
            Ware ware = basket[index].Ware;
            int level = ware.Level + basket[index].Levels;
            if (level < ware.MaxLevel && ware.Appeal(level) is > 0 and var appeal)
                bargains.Enqueue(index, ware.Price(level) / appeal);
        }
    }

    public static void BuyAll(List<(Ware Ware, int Levels)> basket) => basket.ForEach(line => line.Ware.Buy(line.Levels));
}
