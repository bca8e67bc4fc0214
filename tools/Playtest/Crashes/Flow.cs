using System;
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
    /// <summary>Whether what was bought has begun, in a flow whose goods a kill may end, such as a run.</summary>
    public Func<HeadlessGame, bool> IsUnderWay { get; init; } = _ => false;

    /// <summary>Whether the press opens the battle itself, on the prepared save, for what is granted as it begins.</summary>
    public bool StartsInPress { get; init; }

    /// <summary>The wall clock at launch.</summary>
    public DateTimeOffset StartTime { get; init; } = new HeadlessOptions().StartTime;

    /// <summary>The longest a flow may take from its press, in real seconds.</summary>
    public double MostSeconds { get; init; } = 30;

    /// <summary>Whether the flow may leave the save as it found it, such as a backup, which only the service keeps.</summary>
    public bool MayChangeNothing { get; init; }

    /// <summary>Real seconds watched once the flow has settled, for what follows from it a little later.</summary>
    public double Lingers { get; init; } = 1;
}
