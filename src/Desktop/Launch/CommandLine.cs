/*
 * Turns the program's arguments into an immutable set of options, and checks the chosen scene
 * against the game's scenes. Parse starts from the defaults and works through a queue, from which
 * an option that needs a value also takes that value. It accepts any scene name; CheckScene is a
 * later call, as it needs the scene lists and the final IsDeveloper. Both report bad input as a
 * LaunchException.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Desktop.Launch;

/// <summary>The options the game was started with.</summary>
public sealed record CommandLine
{
    public const string FirstPictureLine = "The first picture is shown.";

    public const string Help = """
        Zelvorn, an idle action RPG.

        Options:
          --data-dir DIR    keep the save in DIR instead of the user's application data
          --settings FILE   read FILE instead of the settings.json beside the program
          --developer       turn the developer tools on and print the whole log
          --scene NAME      start in that scene (a developer's needs --developer); an unknown name lists them
          --first-picture   print a line when the first picture is shown, and quit
          --help            show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the save folder relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zelvorn");

    public string SettingsFile { get; init; } = Installation.SettingsFile;
    public string Scene { get; init; } = SceneNames.Intro;
    public bool IsDeveloper { get; init; }
    public bool EndsAtFirstPicture { get; init; }
    public bool WantsHelp { get; init; }

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new CommandLine();
        while (rest.TryDequeue(out string? option))
        {
            // Each case copies the record with one property changed, so the last of a repeated
            // option wins: "--scene A --scene B" starts in B.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option, rest) },
                "--settings" => options with { SettingsFile = ValueOf(option, rest) },
                "--scene" => options with { Scene = ValueOf(option, rest) },
                "--developer" => options with { IsDeveloper = true },
                "--first-picture" => options with { EndsAtFirstPicture = true },
                "--help" => options with { WantsHelp = true },
                _ => throw new LaunchException($"Unknown option \"{option}\". Try --help."),
            };
        }
        return options;
    }

    /// <summary>Makes sure that the scene asked for exists, and that a scene for developers is asked for by one.</summary>
    /// <param name="scenes">Every scene of the game.</param>
    /// <param name="developerScenes">Those among them that only <c>--developer</c> opens.</param>
    /// <exception cref="LaunchException">The scene is unknown, or not for this player.</exception>
    public void CheckScene(IReadOnlyCollection<string> scenes, IReadOnlySet<string> developerScenes)
    {
        // Comes before the search for the name, so that the player is told which option is
        // missing.
        if (!IsDeveloper && developerScenes.Contains(Scene))
            throw new LaunchException($"The scene \"{Scene}\" is a developer's. Add --developer to open it.");
        if (!scenes.Contains(Scene))
        {
            // Developer scenes are listed only to a developer.
            var open = scenes.Where(scene => IsDeveloper || !developerScenes.Contains(scene));
            throw new LaunchException($"There is no scene \"{Scene}\". The scenes are: {string.Join(", ", open)}.");
        }
    }

    /// <summary>
    /// Refuses a missing value, an empty one and one that starts with two dashes: "--scene
    /// --developer" fails here instead of taking "--developer" as the scene's name. A value with a
    /// single dash passes.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value. Try --help.");
}
