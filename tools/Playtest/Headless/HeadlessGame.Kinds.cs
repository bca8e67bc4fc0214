using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Playtest.Crashes;

namespace Zelvorn.Playtest.Headless;

// Every kind of exchange that a run makes must have a flow in the sweep of kills, which proves that a kill loses and
// doubles nothing of it.
public sealed partial class HeadlessGame
{
    private readonly HashSet<string> kindsMet = [];

    /// <summary>The names of the kinds of exchange made in every launch so far.</summary>
    public IReadOnlySet<string> KindsMet
    {
        get
        {
            TakeKindsMet();
            return kindsMet;
        }
    }

    /// <summary>Adds the kinds that the running launch has made, before it ends.</summary>
    private void TakeKindsMet()
    {
        if (Runtime.HasQuit)
            return;
        Runtime.MakeCurrent();
        kindsMet.UnionWith(ExchangeParts.Current.Book().Met);
    }

    /// <summary>Fails the run, before the next launch and at its end, on a kind that no flow covers.</summary>
    private void CheckKindsMet()
    {
        TakeKindsMet();
        IReadOnlySet<string> covered = Options.KindsWithFlows ?? Flows.CoveredKinds;
        List<string> uncovered = [.. kindsMet.Where(kind => !covered.Contains(kind)).Order()];
        if (uncovered.Count > 0)
        {
            throw new PlaytestException($"The game made exchanges of {string.Join(", ", uncovered)}, which no flow of " +
                "Playtest crashes covers: give each a flow that declares it, so that a kill is known to lose nothing of it.");
        }
    }
}
