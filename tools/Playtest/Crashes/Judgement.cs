using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Zelvorn.Playtest.Crashes;

public enum Verdicts
{
    Kept,
    Loss,
    Double,
}

/// <summary>
/// Compares what a start made of a kill with the flow undone and the flow done. Each figure must stand where it stood
/// before the press or where the whole flow took it, and all of them alike: a price paid for goods not had is a loss; goods
/// had for no price, or anything paid or granted beyond the whole flow, is a double.
/// </summary>
public static class Judgement
{
    public static Verdicts Judge(IReadOnlyList<Measure> measures, BigInteger[] before, BigInteger[] after, BigInteger[] seen)
    {
        var steps = new List<(Role Role, Step Step)>();
        for (int i = 0; i < measures.Count; i++)
            steps.Add((measures[i].Role, StepOf(measures[i], before[i], after[i], seen[i])));

        if (steps.Any(step => step.Step is Step.Beyond))
            return Verdicts.Double;
        if (steps.Any(step => step.Step is Step.Astray))
            return Verdicts.Loss;
        var moved = steps.Where(step => step.Step is not Step.Unmoved).ToList();
        if (moved.All(step => step.Step is Step.None) || moved.All(step => step.Step is Step.Whole))
            return Verdicts.Kept;
        var prices = moved.Where(step => step.Role is Role.Price).ToList();
        var goods = moved.Where(step => step.Role is Role.Goods).ToList();
        bool isAllPaid = prices.All(step => step.Step is Step.Whole);
        bool isAllHad = goods.All(step => step.Step is Step.Whole);
        // Some of the goods, had where nothing was paid, are had for no price; what was not had was not paid for either.
        bool isPartHadForNothing = prices.Count > 0 && prices.All(step => step.Step is Step.None)
            && goods.Any(step => step.Step is Step.Whole);
        return (isAllHad && !isAllPaid) || isPartHadForNothing ? Verdicts.Double : Verdicts.Loss;
    }

    private enum Step
    {
        /// <summary>A figure the whole flow leaves as it was, and so did this start.</summary>
        Unmoved,
        None,
        Whole,

        /// <summary>Past the whole flow, or changed where the flow changes nothing, in the player's favour.</summary>
        Beyond,

        /// <summary>Anywhere else.</summary>
        Astray,
    }

    private static Step StepOf(Measure measure, BigInteger before, BigInteger after, BigInteger seen)
    {
        BigInteger flow = after - before, moved = seen - before;
        bool Near(BigInteger a, BigInteger b) => BigInteger.Abs(a - b) <= measure.Tolerance;
        if (Near(flow, 0))
            return Near(moved, 0) ? Step.Unmoved : moved.Sign > 0 ? Step.Beyond : Step.Astray;
        if (Near(moved, 0))
            return Step.None;
        if (Near(moved, flow))
            return Step.Whole;
        // Paid twice or granted twice is a double, and so is a price given back beyond what was paid.
        bool isFurther = moved.Sign == flow.Sign && BigInteger.Abs(moved) > BigInteger.Abs(flow);
        bool isRefundedBeyond = measure.Role is Role.Price && moved.Sign != flow.Sign;
        return isFurther || isRefundedBeyond ? Step.Beyond : Step.Astray;
    }
}
