/*
 * Scans a folder tree once, in the constructor, and then answers lookups of texts, pictures and
 * sounds from dictionaries keyed by extensionless path, by bare name or by both. Texts and
 * pictures are read on first request and kept. WithText makes a shallow copy that shares these
 * dictionaries, text cache included, and differs only in its replaced texts, which ReadText
 * consults first.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.IO;
using System.Linq;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Platform;

/// <summary>The index of the authored files. It never changes, so any number of runs and threads may share one.</summary>
public sealed class ResourceFolder
{
    private const string Images = "images/";
    private const string Music = "audio/music/";
    /// <summary>
    /// Music lies under this prefix too, so the constructor tests for it separately to choose the
    /// category.
    /// </summary>
    private const string Sounds = "audio/";

    private readonly Dictionary<string, string> files = [];
    private readonly Dictionary<string, Lazy<Picture>> pictures = [];
    private readonly Dictionary<string, SoundFile> sounds = [];
    private readonly ConcurrentDictionary<string, string> texts = new();
    private ImmutableDictionary<string, string?> replaced = [];

    public ResourceFolder(string root)
    {
        Root = root;
        // The fixed order decides which file wins a shared key: with images/a/x.svg and
        // images/b/x.svg, the name "x" gives the one in b, while both full paths still work.
        foreach (string file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
            string name = Path.GetFileName(path);
            files[path] = file;
            // One Lazy serves both keys, so a picture is parsed once, whether it is asked for by
            // path or by name.
            if (IsUnder(Images, path))
                pictures[path] = pictures[name] = new Lazy<Picture>(() => Picture.FromSvgFile(path, file));
            else if (IsUnder(Sounds, path))
                sounds[name] = new SoundFile(name, file, IsUnder(Music, path) ? SoundCategory.Music : SoundCategory.Effect);
        }
    }

    public string Root { get; }
    public IEnumerable<string> PicturePaths => files.Keys.Where(path => IsUnder(Images, path));
    public IEnumerable<string> PictureFiles => PicturePaths.Select(path => files[path]);
    public IReadOnlyCollection<SoundFile> AllSounds => sounds.Values;

    /// <summary>The same string instance every time, or null when there is no such resource.</summary>
    public string? ReadText(string path)
    {
        if (replaced.TryGetValue(path, out string? text))
            return text;
        // GetOrAdd hands out the stored instance even when two threads read the file at the same
        // time.
        return files.TryGetValue(path, out string? file) ? texts.GetOrAdd(file, File.ReadAllText) : null;
    }

    /// <summary>The same resources with one text replaced, or with null removed.</summary>
    public ResourceFolder WithText(string path, string? text)
    {
        var copy = (ResourceFolder)MemberwiseClone();
        // A null is stored as an entry, so that ReadText finds it and returns null instead of
        // falling through to the file.
        copy.replaced = replaced.SetItem(path, text);
        return copy;
    }

    public Picture? FindPicture(string pathOrName) => pictures.GetValueOrDefault(pathOrName)?.Value;

    public SoundFile? FindSound(string name) => sounds.GetValueOrDefault(name);

    private static bool IsUnder(string folder, string path) => path.StartsWith(folder, StringComparison.Ordinal);
}
