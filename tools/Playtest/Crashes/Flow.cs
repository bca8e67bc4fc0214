using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>Something the player pays for, or is given, from a prepared save.</summary>
/// <param name="Approach">Goes to the button, in a game that is not watched yet.</param>
/// <param name="Press">What the player does from there; every frame from its first is watched.</param>
/// <param name="IsSettled">Whether all the flow does has been done, checked after every frame of the press and after.</param>
/// <param name="Measures">Every figure the flow pays or grants.</param>
public sealed record Flow(
    string Name,
    Action<PreparedSave> Prepare,
    Action<HeadlessGame> Approach,
    Action<HeadlessGame> Press,
    Func<HeadlessGame, bool> IsSettled,
    params Measure[] Measures)
{
    /// <summary>
    /// The kinds of exchange that the flow covers, each of which it must make; a run that makes one that no flow covers fails.
    /// </summary>
    public IReadOnlyList<ExchangeKind> Kinds { get; init; } = [];

    /// <summary>Whether what was bought has begun, in a flow whose goods a kill may end, such as a run.</summary>
    public Func<HeadlessGame, bool> IsUnderWay { get; init; } = _ => false;

    /// <summary>
    /// Whether the press begins with a start of the game, which opens the battle on the prepared save after
    /// <see cref="Away"/>, in the way of the sweep: for what is granted as the battle begins. The approach, if any, plays
    /// before it in a game of its own.
    /// </summary>
    public bool StartsInPress { get; init; }

    /// <summary>How long the player stays away before the start that begins the press.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Whether the press starts a new game on an empty data folder, which is not prepared.</summary>
    public bool IsNewGame { get; init; }

    /// <summary>Whether every throw of the game's dice comes up lowest, for a chance that a flow must meet at once.</summary>
    public bool RollsLowest { get; init; }

    /// <summary>Whether the game runs with the developers' tools.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>The outside pages of the build, for a flow that pays only once its page has opened.</summary>
    public PageSettings Pages { get; init; } = new();

    /// <summary>The wall clock at launch.</summary>
    public DateTimeOffset StartTime { get; init; } = new HeadlessOptions().StartTime;

    /// <summary>The longest a flow may take from its press, in real seconds.</summary>
    public double MostSeconds { get; init; } = 30;

    /// <summary>Whether the flow may leave the save as it found it, such as a backup, which only the service keeps.</summary>
    public bool MayChangeNothing { get; init; }

    /// <summary>Real seconds watched once the flow has settled, for what follows from it a little later.</summary>
    public double Lingers { get; init; } = 1;

    /// <summary>Declares kinds of exchange that the flow makes.</summary>
    public Flow Covering(params ExchangeKind[] kinds) => this with { Kinds = [.. Kinds, .. kinds] };
}
