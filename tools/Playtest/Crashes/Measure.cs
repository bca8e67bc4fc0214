using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

public enum Role
{
    /// <summary>What the player gives: a currency, a ticket, a claim.</summary>
    Price,

    /// <summary>What the player gets for it.</summary>
    Goods,
}

/// <summary>The game being measured, and whether the killed game had begun what was bought.</summary>
public sealed record Probe(HeadlessGame Game, bool WasUnderWay);

/// <summary>One figure of what a flow pays or grants, read from the running game.</summary>
public sealed record Measure(string Name, Role Role, Func<Probe, BigInteger> Read)
{
    /// <summary>How far a figure may stand from where it should and still count as there, such as a timer's seconds.</summary>
    public BigInteger Tolerance { get; init; }

    /// <summary>The entries of the store that this figure judges, which are not watched on their own.</summary>
    public IReadOnlyList<string> Entries { get; init; } = [Name];

    public static Measure Price(string countKey) => new(countKey, Role.Price, _ => Counts.Get(countKey));

    public static Measure Goods(string countKey) => new(countKey, Role.Goods, _ => Counts.Get(countKey));

    /// <summary>
    /// Goods that are had once they are booked, wherever they wait: a run's winnings, whose result credits them in a later
    /// run if a kill ends this one first.
    /// </summary>
    public static Measure Booked(string purseKey, string waitingKey) =>
        new(purseKey, Role.Goods, _ => Counts.Get(purseKey) + Counts.Get(waitingKey)) { Entries = [purseKey, waitingKey] };

    /// <summary>A flag that says something was had, 1 once set.</summary>
    public static Measure Flag(string flagKey) => new(flagKey, Role.Goods, _ => Saved.Flag(flagKey) ? 1 : 0);

    /// <summary>Something bought that a kill may end once it has begun, as it ends a fight.</summary>
    public static Measure Run(string name, Func<HeadlessGame, bool> isUnderWay) =>
        new(name, Role.Goods, probe => probe.WasUnderWay || isUnderWay(probe.Game) ? 1 : 0);
}
