/*
 * Pictures the developer console in six states, each reached from a freshly opened example scene
 * by clicking through its texts in order.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Content.Developer;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The developer console over its example scene.</summary>
public sealed class ConsoleStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("log"),
        Stop("detail", "Player Attack"),
        Stop("watch", "WATCH"),
        Stop("commands", "COMMAND"),
        Stop("inspector", "WATCH", "Inspect", "Unfold body"),
        Stop("edit", "WATCH", "Inspect", "Edit attackDelay"),
    ];

    /// <summary>
    /// Later clicks depend on earlier ones: "Inspect" comes after "WATCH". The stop also switches
    /// on the developer option.
    /// </summary>
    private static TourStop Stop(string name, params string[] clicks) => new($"console-{name}", game =>
    {
        game.Open(ConsoleExampleScene.Name).Wait(7);
        game.OpenConsole();
        Array.ForEach(clicks, text => game.ClickConsole(text));
    })
    { Options = options => options with { IsDeveloper = true } };
}
