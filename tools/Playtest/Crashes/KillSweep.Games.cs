using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

// The games that a sweep plays, and what changes in them by itself.
public static partial class KillSweep
{
    /// <summary>Real seconds that the game as the flow left it plays on, to see what changes by itself.</summary>
    private const double DriftSeconds = 10;

    private static HeadlessOptions OptionsOf(Flow flow) => new()
    {
        StartTime = flow.StartTime,
        IsDeveloper = flow.IsDeveloper,
        Settings = new() { Pages = flow.Pages },
        Configure = flow.RollsLowest ? services => services.Set<Random>(new LowestDice()) : null,
    };

    /// <summary>Dice that always come up lowest.</summary>
    private sealed class LowestDice : Random
    {
        public override int Next() => 0;

        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;

        public override double NextDouble() => 0;

        protected override double Sample() => 0;
    }

    /// <summary>The entries that change while the game plays on for a while.</summary>
    private static HashSet<string> Drift(HeadlessGame game, double seconds = DriftSeconds)
    {
        game.Runtime.MakeCurrent();
        Dictionary<string, string> before = StoreEntries.Read();
        Dictionary<string, BigInteger> serviceBefore = ServiceEntries.Read(game);
        game.Wait(seconds);
        game.Runtime.MakeCurrent();
        return
        [
            .. StoreEntries.Changed(before, StoreEntries.Read()).Select(entry => entry.Measure.Name),
            .. ServiceEntries.Changed(serviceBefore, ServiceEntries.Read(game)).Select(entry => entry.Measure.Name),
        ];
    }
}
