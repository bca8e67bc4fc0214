/*
 * Turns the keys of the developer content's test scenes into stops, so a newly registered scene is
 * pictured without a change here. The game is relaunched into the scene, stepped once, clicked if
 * Clicks has an entry, and given 0.3 seconds.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Developer;

namespace Zelvorn.Playtest.Tour;

/// <summary>Every scene of a sample or test component, some after a few clicks.</summary>
public sealed class TestSceneStops : ITourArea
{
    /// <summary>
    /// Buttons are pressed in the order written, and repeats count: "Hit" is pressed three times. A
    /// scene without an entry gets no clicks.
    /// </summary>
    private static readonly Dictionary<string, string[]> Clicks = new()
    {
        ["SceneTestNumbers"] = ["Stages", "Fill", "CountDown", "Hit", "Hit", "Hit"],
        ["SceneTestEncoding"] = ["Convert"],
        ["SceneTestWeapons"] = ["Drop", "Land", "Throw"],
        ["SceneSamplePermissions"] = ["btnRequest"],
        ["SceneTestServices"] = ["SignIn", "OpenGame", "BackUp"],
        ["SceneTestRestore"] = ["Load"],
        ["SceneTestPermission"] = ["Check"],
        ["SceneTestCipher"] = ["Encipher", "Save"],
    };

    public IEnumerable<TourStop> Stops => DeveloperContent.TestScenes.Keys.Select(Stop);

    private static TourStop Stop(string scene) => new($"developer-{scene}", game =>
    {
        game.Relaunch(scene: scene);
        game.Step();
        Array.ForEach(Clicks.GetValueOrDefault(scene, []), button => game.Click($"Buttons/{button}"));
        game.Wait(0.3);
    });
}
