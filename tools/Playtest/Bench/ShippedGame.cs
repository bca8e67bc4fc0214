using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>
/// The game as players get it, whose launch bench times: compiled ahead of time for this system and carrying its runtime,
/// as <c>tools/release.sh</c> builds it, from the sources that this program was built from. The first build takes a minute
/// or two, later ones only what changed. Started as a build is, the same code took a third longer to its first picture,
/// most of that compiling.
/// </summary>
public static class ShippedGame
{
    private const string Project = "src/Desktop/Desktop.csproj";
    private const string Folder = "shipped";

    /// <summary>Builds the game, and gives the path of its program.</summary>
    /// <exception cref="PlaytestException">There are no sources above this program, or they do not build.</exception>
    public static string Build()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, Folder);
        string program = Path.Combine(folder, "program");
        Console.WriteLine("Building the game as it ships, to time its launch.");
        var publish = new ProcessStartInfo("dotnet",
        [
            "publish", FindProject(), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
            "-p:PublishReadyToRun=true", "--artifacts-path", Path.Combine(folder, "build"), "-o", program, "-v", "quiet",
        ])
        {
            RedirectStandardOutput = true,
        };
        using Process built = Process.Start(publish) ?? throw new PlaytestException("dotnet cannot be started.");
        string said = built.StandardOutput.ReadToEnd();
        built.WaitForExit();
        return built.ExitCode == 0
            ? Path.Combine(program, "Zelvorn")
            : throw new PlaytestException($"The game did not build as it ships:\n{said}");
    }

    private static string FindProject()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string project = Path.Combine(folder.FullName, Project);
            if (File.Exists(project))
                return project;
        }
        throw new PlaytestException($"bench times the launch of the game built from {Project}, which is not above this program.");
    }
}
