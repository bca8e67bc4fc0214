using System;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>Something the game does that asks the services, and what it may pay of its own besides their replies.</summary>
public sealed record ServiceAction(string Name, Action<HeadlessGame> Act)
{
    /// <summary>It goes into a dungeon, whose runs pay and charge Zem that no reply accounts for.</summary>
    public bool PaysZemOfItsOwn { get; init; }

    /// <summary>It starts the game again, and a battle's start may pay a gift of its own: the dragon's apology.</summary>
    public bool RestartsTheGame { get; init; }

    public override string ToString() => Name;
}
