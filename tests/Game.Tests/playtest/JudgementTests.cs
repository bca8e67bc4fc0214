/*
 * Tests the verdict on a save found after a kill, given the figures before the flow, after it and
 * as seen. The rows hold whole sets of numbers, so Judge is called directly and no game runs.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Playtest.Crashes;

namespace Zelvorn.Game.Tests.Playtest;

/// <summary>
/// A flow that pays 10 Zem for a ticket and two eggs, and leaves the gold as it was, judged as a start after a kill finds it.
/// </summary>
public sealed class JudgementTests
{
    /// <summary>
    /// The readers return 0 because the test hands the figures to Judge itself. The order here,
    /// Zem, ticket, eggs, gold, is the order of each array below.
    /// </summary>
    private static readonly Measure[] Figures =
    [
        new("zem", Role.Price, _ => 0), new("ticket", Role.Goods, _ => 0), new("eggs", Role.Goods, _ => 0),
        new("gold", Role.Goods, _ => 0),
    ];

    private static readonly BigInteger[] Before = [30, 0, 0, 500];
    private static readonly BigInteger[] After = [20, 1, 2, 500];

    /// <summary>
    /// Only a full match with Before or After is Kept. A price paid with goods missing is a Loss:
    /// 20 Zem, a ticket and no eggs. Goods without the price, or more than After grants, are a
    /// Double: 30 Zem and a ticket.
    /// </summary>
    public static TheoryData<string, long[], Verdicts> Starts => new()
    {
        { "nothing done", [30, 0, 0, 500], Verdicts.Kept },
        { "all done", [20, 1, 2, 500], Verdicts.Kept },
        { "paid for nothing", [20, 0, 0, 500], Verdicts.Loss },
        { "paid for the ticket alone", [20, 1, 0, 500], Verdicts.Loss },
        { "paid in part", [25, 1, 2, 500], Verdicts.Loss },
        { "the ticket taken back past where it was", [20, -1, 2, 500], Verdicts.Loss },
        { "had for nothing", [30, 1, 2, 500], Verdicts.Double },
        { "the ticket had for nothing", [30, 1, 0, 500], Verdicts.Double },
        { "paid twice", [10, 1, 2, 500], Verdicts.Double },
        { "granted twice", [20, 2, 4, 500], Verdicts.Double },
        { "the price given back beyond what was paid", [40, 0, 0, 500], Verdicts.Double },
        { "the gold that the flow keeps, raised", [30, 0, 0, 501], Verdicts.Double },
        { "the gold that the flow keeps, lowered", [20, 1, 2, 499], Verdicts.Loss },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_stands_all_before_the_flow_or_all_after_it(string start, long[] seen, Verdicts verdict)
    {
        BigInteger[] figures = [.. seen.Select(figure => (BigInteger)figure)];
        Assert.Equal((start, verdict), (start, Judgement.Judge(Figures, Before, After, figures)));
    }

    /// <summary>
    /// With 3600 s due and a tolerance of 60, 3590 is 10 short and counts as there, while 3530 is
    /// 70 short and is a loss.
    /// </summary>
    [Theory]
    [InlineData(3590, Verdicts.Kept)]
    [InlineData(3530, Verdicts.Loss)]
    public void A_figure_with_a_tolerance_counts_as_there_within_it(long seconds, Verdicts verdict)
    {
        Measure[] boost = [new("boost seconds", Role.Goods, _ => 0) { Tolerance = 60 }];
        Assert.Equal(verdict, Judgement.Judge(boost, [0], [3600], [seconds]));
    }
}
