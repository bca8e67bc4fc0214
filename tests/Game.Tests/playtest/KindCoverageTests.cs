using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Playtest.Crashes;

namespace Zelvorn.Game.Tests.Playtest;

/// <summary>
/// Every kind of exchange that the game declares has a flow in the sweep of kills, found from the declarations without
/// playing anything: a kind that a run makes only now and then would otherwise slip through.
/// </summary>
public sealed class KindCoverageTests(ITestOutputHelper output)
{
    [Fact]
    public void A_kind_that_no_flow_covers_is_named_and_so_is_a_flow_that_covers_an_undeclared_one()
    {
        ExchangeKind[] kinds = [Kind("BOUGHT"), Kind("FORGOTTEN"), Kind("GRANTED")];
        Flow[] flows = [Bare("buy").Covering(kinds[0]), Bare("grant").Covering(kinds[2], Kind("RENAMED"))];

        KindCoverage coverage = KindCoverage.Of(kinds, flows, NoExcuses);

        Assert.False(coverage.IsWhole);
        Assert.Equal(["FORGOTTEN"], coverage.Uncovered);
        Assert.Equal(["RENAMED"], coverage.Strays);
        Assert.Equal("3 kinds declared, 2 covered by a flow, 0 out of reach. No flow covers FORGOTTEN. Flows cover RENAMED, " +
            "which no kind declares.", coverage.Describe());
        Assert.True(KindCoverage.Of(kinds[..1], flows[..1], NoExcuses).IsWhole);
    }

    [Fact]
    public void A_kind_out_of_reach_needs_no_flow_while_its_excuse_holds()
    {
        ExchangeKind[] kinds = [Kind("BOUGHT"), Kind("HIDDEN")];
        Flow[] flows = [Bare("buy").Covering(kinds[0])];

        KindCoverage excused = KindCoverage.Of(kinds, flows, new Dictionary<string, string> { ["HIDDEN"] = "no button" });
        Assert.True(excused.IsWhole, excused.Describe());
        Assert.Contains("HIDDEN is out of reach: no button.", excused.Describe());

        // An excuse outlives its reason once a flow covers the kind, or once the kind is gone.
        var stale = new Dictionary<string, string> { ["BOUGHT"] = "no button", ["GONE"] = "renamed" };
        Assert.Equal(["BOUGHT", "GONE"], KindCoverage.Of(kinds[..1], flows, stale).StaleExcuses);
    }

    [Fact]
    public void Every_kind_the_game_declares_has_a_flow()
    {
        KindCoverage coverage = KindCoverage.OfGame;
        output.WriteLine($"{Flows.All.Count()} flows. {coverage.Describe()}");

        Assert.True(coverage.IsWhole, coverage.Describe());
        Assert.Equal(ExchangeKinds.All.Count, coverage.Declared.Count);
        Assert.Equal(coverage.Declared.Count, coverage.Covered.Count + coverage.Excused.Count);
    }

    /// <summary>A kind declared in one of the areas' files but left out of the list of all would escape the check above.</summary>
    [Fact]
    public void The_list_of_all_kinds_holds_every_kind_declared()
    {
        string[] declared = [.. typeof(ExchangeKinds).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(ExchangeKind))
            .Select(field => ((ExchangeKind)field.GetValue(null)!).Name)];

        Assert.NotEmpty(declared);
        Assert.Equal(declared.Order(StringComparer.Ordinal), ExchangeKinds.All.Select(kind => kind.Name).Order(StringComparer.Ordinal));
    }

    private static readonly Dictionary<string, string> NoExcuses = [];

    private static ExchangeKind Kind(string name) => new(name, Settlement.AtOnce, [], []);

    private static Flow Bare(string name) => new(name, _ => { }, _ => { }, _ => { }, _ => true);
}
