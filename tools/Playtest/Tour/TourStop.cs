using System;
using System.Collections.Generic;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>One picture of the tour.</summary>
/// <param name="Name">The picture's file name, without its extension.</param>
/// <param name="Reach">Takes a new game, in which no scene is open yet, to the frame that is photographed.</param>
public sealed record TourStop(string Name, Action<HeadlessGame> Reach)
{
    /// <summary>Changes the computer the game runs on, for instance to turn the developer tools on.</summary>
    public Func<HeadlessOptions, HeadlessOptions> Options { get; init; } = options => options;
}

/// <summary>The stops of one area of the game. Like a test, it is found without being listed anywhere.</summary>
public interface ITourArea
{
    IEnumerable<TourStop> Stops { get; }
}
