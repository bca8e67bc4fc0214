using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Online.Time;

/// <summary>What soldiers earn while the player is away: grades B and A bring gold, S and S+ honour and Zem.</summary>
public static class OfflineReward
{
    // The keys of the record that the reward popup is given.
    public const string Gold = "GOLD";
    public const string Honour = "HONOR";
    public const string Zem = "ZEM";
    public const string Soldier = "SOLDIER";

    private const int ShortestAbsence = 1200;
    private const int LongestPaidAbsence = 18000;
    private const int GoldPerSecondOfB = 266_666;
    private const int GoldPerSecondOfA = 266_666_666;
    private const int SecondsPerHonour = 300;
    private const int SecondsPerZemPayment = 36000;
    private const int ZemPerPayment = 2;
    private const int MostZem = 50;

    /// <returns>Null when the absence was too short or nobody was there to work.</returns>
    public static Dictionary<string, string>? For(long _seconds, IReadOnlyList<string> _soldiers)
    {
        if (_seconds < ShortestAbsence || _soldiers.Count == 0)
            return null;

        var grades = _soldiers.ToLookup(soldier => GameTables.Soldiers[soldier][Columns.Grade]);
        BigInteger CountOf(string _grade) => grades[_grade].Count();

        var elite = CountOf("S") + CountOf("S+");
        long paidSeconds = Math.Min(_seconds, LongestPaidAbsence);
        return new Dictionary<string, string>
        {
            [Gold] = (paidSeconds * (GoldPerSecondOfB * CountOf("B") + GoldPerSecondOfA * CountOf("A"))).ToText(),
            [Honour] = (paidSeconds / SecondsPerHonour * elite).ToText(),
            [Zem] = (Math.Min(_seconds / SecondsPerZemPayment * ZemPerPayment, MostZem) * elite).ToText(),
            [Soldier] = Dice.Pick(_soldiers),
        };
    }
}
