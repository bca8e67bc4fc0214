using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Playtest.Playing;

/// <summary>
/// What the returns of a played game say about the pay for time away: the gold paid a second away as a share of the gold
/// that the last hour of play earned a second. It should be worth having and never beat playing.
/// </summary>
public sealed class TimeAway(Ledger ledger)
{
    public const double Floor = 0.05, Ceiling = 1;

    /// <summary>Up to this best stage the share has to stay between the floor and the ceiling.</summary>
    public const int PromisedUpTo = 300;

    /// <summary>The returns from the first soldier on; without a soldier nobody earns anything.</summary>
    public IReadOnlyList<Ledger.Return> Returns => ledger.Returns;

    private IEnumerable<Ledger.Return> Promised => Returns.Where(back => back.BestStage <= PromisedUpTo);

    public double? Min => Promised.Select(back => back.Share).DefaultIfEmpty(double.NaN).Min() is var min && double.IsNaN(min)
        ? null
        : min;

    public double? Max => Promised.Any() ? Promised.Max(back => back.Share) : null;

    public double? Median
    {
        get
        {
            double[] shares = [.. Promised.Select(back => back.Share).Order()];
            return shares.Length == 0 ? null : (shares[(shares.Length - 1) / 2] + shares[shares.Length / 2]) / 2;
        }
    }

    /// <summary>The return up to the promised stage that came nearest to the floor or the ceiling, or went furthest past.</summary>
    public Ledger.Return? Worst => Promised.MinBy(back => Math.Min(Math.Log(back.Share / Floor), Math.Log(Ceiling / back.Share)));

    /// <summary>The returns up to the promised stage that were paid too little or too much.</summary>
    public IEnumerable<Ledger.Return> Unfair => Promised.Where(back => back.Share is < Floor or > Ceiling);

    /// <summary>The best stage at the first return that paid less than the floor.</summary>
    public int? BelowFloorFrom => Returns.FirstOrDefault(back => back.Share < Floor)?.BestStage;

    /// <summary>Whether any return at all paid more than play would have.</summary>
    public bool EverBeatsPlaying => Returns.Any(back => back.Share > Ceiling);

    public object Figures => new
    {
        AwayShareMin = Rounded(Min),
        AwayShareMedian = Rounded(Median),
        AwayShareMax = Rounded(Max),
        AwayShareWorst = Worst is { } worst
            ? new { Share = Rounded(worst.Share), worst.Stage, worst.BestStage, Soldiers = worst.Soldiers.ToString() }
            : null,
        AwayShareBelowFloorFromStage = BelowFloorFrom,
        AwayShareOfAllGold = Rounded(ledger.AwayShareOfAllGold),
        TwentyMinutesAwayAfterHalfAnHour = ledger.TwentyMinutesAway is { } test
            ? new { PaidGold = test.Paid, PlayedGold = test.Played, Share = Rounded(test.Paid / test.Played), Soldiers = test.Soldiers.ToString() }
            : null,
        Returns = Returns.Select(back =>
            $"{back.SecondsPlayed / 3600:0.0} h, stage {back.Stage} (best {back.BestStage}): {back.Share:0.000}, {back.Soldiers}"),
    };

    private static double? Rounded(double? share) => share is { } known ? Math.Round(known, 4) : null;
}
