using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Zelvorn.Engine;

namespace Zelvorn.Playtest.Crashes;

/// <summary>
/// Plays every flow that pays or grants, kills it after each of its frames, starts again from what the disk held and checks
/// that nothing paid was lost and nothing doubled; once with starts that open the battle, and once with starts through the
/// splash and the title. Flows, and then starts, run side by side on every core.
/// </summary>
public static class CrashesVerb
{
    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--only");
        string only = arguments.Text("--only") ?? "";
        List<Flow> flows = [.. Flows.All.Where(flow => flow.Name.Contains(only, StringComparison.Ordinal))];
        if (flows.Count == 0)
            throw new UsageException($"No flow is named like \"{only}\".");

        var faults = new ConcurrentQueue<string>();
        var sweeps = flows.SelectMany(flow => StartWays.All.Select(way => (Flow: flow, Way: way))).ToList();
        var played = new PlayedFlow?[sweeps.Count];
        Parallel.For(0, sweeps.Count, i => Guard(Title(sweeps[i].Flow, sweeps[i].Way), faults,
            () => played[i] = KillSweep.Play(sweeps[i].Flow, sweeps[i].Way)));

        var starts = played.OfType<PlayedFlow>().SelectMany(flow => flow.States.Select(state => (flow, state))).ToList();
        var findings = new Finding?[starts.Count];
        Parallel.For(0, starts.Count, i => Guard($"{Title(starts[i].flow)}, frame {starts[i].state.Frame}", faults,
            () => findings[i] = KillSweep.StartFrom(starts[i].flow, starts[i].state)));

        int losses = 0, doubles = 0;
        foreach (PlayedFlow flow in played.OfType<PlayedFlow>())
        {
            List<Finding> found = [.. findings.Where((_, i) => starts[i].flow == flow).OfType<Finding>()];
            int lost = found.Count(finding => finding.Verdict is Verdicts.Loss);
            int doubled = found.Count - lost;
            Console.WriteLine($"{Title(flow)}: {flow.Frames} frames, {flow.States.Count} states on disk, " +
                $"{lost} losses, {doubled} doubles");
            // A few flows are swept to work on them, whose figures are worth seeing.
            if (only != "")
            {
                int[] moved = [.. Enumerable.Range(0, flow.Measures.Count).Where(i => flow.Before[i] != flow.After[i])];
                Console.WriteLine($"  changes [{string.Join(", ", moved.Select(i => Watched(flow, i)))}]");
                Console.WriteLine($"  keeps {flow.Measures.Count - moved.Length} more as they were");
                Console.WriteLine($"  meets [{string.Join(", ", flow.KindsMet.Order(StringComparer.Ordinal))}]");
            }
            found.ForEach(finding => Console.WriteLine("  " + Describe(flow, finding)));
            (losses, doubles) = (losses + lost, doubles + doubled);
        }
        foreach (string fault in faults)
            Console.WriteLine("Fault in " + fault);

        // The tests fail on a kind that no flow covers; here it is named beside the sweep's own figures.
        KindCoverage coverage = KindCoverage.OfGame;
        Console.WriteLine(coverage.Describe());
        Console.WriteLine($"{flows.Count} flows, each swept {StartWays.All.Length} ways: {losses} losses, {doubles} doubles.");

        int frames = played.OfType<PlayedFlow>().Sum(flow => flow.Frames);
        bool isSound = losses + doubles == 0 && faults.IsEmpty;
        return new Verdict(isSound, new
        {
            Flows = flows.Count,
            Sweeps = sweeps.Count,
            Frames = frames,
            Losses = losses,
            Doubles = doubles,
            Uncovered = coverage.Uncovered,
        });
    }

    private static string Watched(PlayedFlow flow, int i) =>
        $"{flow.Measures[i].Name} {flow.Measures[i].Role.ToString().ToLowerInvariant()} " +
        $"{flow.Before[i].ToText()} → {flow.After[i].ToText()}";

    private static string Title(PlayedFlow flow) => Title(flow.Flow, flow.Way);

    private static string Title(Flow flow, StartWay way) => $"{flow.Name}, {way.Describe()}";

    /// <summary>Which figures stood where the whole flow left them, which as before it, and where the others stood.</summary>
    private static string Describe(PlayedFlow flow, Finding finding)
    {
        var done = new List<string>();
        var undone = new List<string>();
        var astray = new List<string>();
        for (int i = 0; i < flow.Measures.Count; i++)
        {
            (BigInteger before, BigInteger after, BigInteger seen) = (flow.Before[i], flow.After[i], finding.Seen[i]);
            if (before == after && seen == before)
                continue;
            string name = flow.Measures[i].Name;
            if (seen == after)
                done.Add(name);
            else if (seen == before)
                undone.Add(name);
            else
                astray.Add($"{name} {before.ToText()} → {seen.ToText()} (whole flow {after.ToText()})");
        }
        string start = finding.Start == 1 ? "the start" : "the second start";
        return $"{finding.Verdict.ToString().ToLowerInvariant()}, killed after frame {finding.Frame}, at {start}: " +
            $"done [{string.Join(", ", done)}], undone [{string.Join(", ", undone)}], elsewhere [{string.Join(", ", astray)}]";
    }

    private static void Guard(string what, ConcurrentQueue<string> faults, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            faults.Enqueue($"{what}: {fault}");
        }
    }
}
