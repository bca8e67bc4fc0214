using System;
using System.IO;

namespace Zelvorn.Tools;

/// <summary>Where a program of the repository writes its files.</summary>
internal static class OutputFolder
{
    /// <summary>
    /// The one folder that the program was given, which must exist, or with none its usual folder in the repository;
    /// otherwise null, after the usage has been printed.
    /// </summary>
    /// <param name="project">The program's folder, such as "tools/Tables".</param>
    /// <param name="usual">The usual folder, from the repository's root.</param>
    public static string? From(string[] args, string project, params string[] usual)
    {
        string? folder = args switch
        {
            [] => Repository() is { } root ? Path.Combine([root, .. usual]) : null,
            [var given] when Directory.Exists(given) => given,
            _ => null,
        };
        if (folder is null)
            Console.Error.WriteLine($"Usage: dotnet run --project {project} [-- EXISTING_FOLDER]");
        return folder;
    }

    /// <summary>The folder that holds the solution, above the running program; null outside a checkout.</summary>
    public static string? Repository()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Zelvorn.slnx")))
                return at.FullName;
        }
        return null;
    }
}
