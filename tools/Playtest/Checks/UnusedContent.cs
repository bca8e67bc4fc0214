using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Checks;

/// <summary>Pictures, sounds and texts that neither code nor a table names.</summary>
public static class UnusedContent
{
    public static IEnumerable<string> Problems(Mentions mentions)
    {
        HashSet<string> named = [.. mentions.Literals.Concat(mentions.Cells.Select(cell => cell.Value)).Select(LastPart)];

        // Code that puts a name together, such as "hero_" + costume, names all that begin that way.
        string[] stems = [.. mentions.Literals.Select(LastPart).Where(text => text.Length > 3 && text.EndsWith('_'))];
        bool IsNamed(string name) => named.Contains(name) || stems.Any(stem => name.StartsWith(stem, StringComparison.Ordinal));

        ResourceFolder folder = App.Service<ResourceFolder>();
        return folder.PicturePaths.Where(path => !IsNamed(LastPart(path))).Select(path => $"The picture {path} is not used.")
            .Concat(folder.AllSounds.Where(sound => !IsNamed(sound.Name)).Select(sound => $"The sound {sound.Name} is not used."))
            .Concat(LanguageCheck.Rows()
                .Where(row => !IsNamed(row[0])).Select(row => $"The text {row[0]} ({row[2]}) is not used."));
    }

    private static string LastPart(string path) => Path.GetFileName(path);
}
