using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Exchanges;

namespace Zelvorn.Playtest.Crashes;

/// <summary>
/// Which declared kinds of exchange the flows declare that they cover, read from the declarations alone, so that a kind
/// without a flow is found before any run happens to make it.
/// </summary>
/// <param name="Declared">The names of the kinds declared, in their order.</param>
/// <param name="Covered">Those that some flow declares.</param>
/// <param name="Uncovered">Those that no flow declares and that are not out of reach.</param>
/// <param name="Strays">Kinds that flows declare but that are not declared among the kinds, such as one renamed.</param>
/// <param name="Excused">Declared kinds that no player can make from the window, each with the reason.</param>
/// <param name="StaleExcuses">Excused kinds that are not declared, or that a flow covers after all.</param>
public sealed record KindCoverage(
    IReadOnlyList<string> Declared,
    IReadOnlyList<string> Covered,
    IReadOnlyList<string> Uncovered,
    IReadOnlyList<string> Strays,
    IReadOnlyDictionary<string, string> Excused,
    IReadOnlyList<string> StaleExcuses)
{
    /// <summary>
    /// Kinds that the game declares, and a run never makes, because nothing in the window leads to them. A run that makes
    /// one still fails, as it does for any kind without a flow.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Unreachable = new Dictionary<string, string>();

    /// <summary>The game's own: every kind it declares, against every flow that the sweep of kills plays.</summary>
    public static KindCoverage OfGame => Of(ExchangeKinds.All, Flows.All, Unreachable);

    public static KindCoverage Of(IEnumerable<ExchangeKind> _declared, IEnumerable<Flow> _flows,
        IReadOnlyDictionary<string, string> _excused)
    {
        List<string> declared = [.. _declared.Select(kind => kind.Name)];
        HashSet<string> claimed = [.. _flows.SelectMany(flow => flow.Kinds).Select(kind => kind.Name)];
        return new KindCoverage(
            declared,
            [.. declared.Where(claimed.Contains)],
            [.. declared.Where(kind => !claimed.Contains(kind) && !_excused.ContainsKey(kind))],
            [.. claimed.Except(declared).Order(StringComparer.Ordinal)],
            _excused,
            [.. _excused.Keys.Where(kind => !declared.Contains(kind) || claimed.Contains(kind)).Order(StringComparer.Ordinal)]);
    }

    public bool IsWhole => Uncovered.Count == 0 && Strays.Count == 0 && StaleExcuses.Count == 0;

    /// <summary>The counts, then by name each kind out of reach, each without a flow and each that is amiss.</summary>
    public string Describe()
    {
        string text = $"{Declared.Count} kinds declared, {Covered.Count} covered by a flow, {Excused.Count} out of reach.";
        foreach ((string kind, string reason) in Excused.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text += $" {kind} is out of reach: {reason}.";
        if (Uncovered.Count > 0)
            text += $" No flow covers {string.Join(", ", Uncovered)}.";
        if (Strays.Count > 0)
            text += $" Flows cover {string.Join(", ", Strays)}, which no kind declares.";
        if (StaleExcuses.Count > 0)
            text += $" {string.Join(", ", StaleExcuses)}: said to be out of reach, but undeclared or covered by a flow.";
        return text;
    }
}
