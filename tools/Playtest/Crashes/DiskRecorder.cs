using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Crashes;

/// <summary>What the data folder held when a kill came, and how far the flow had come then.</summary>
/// <param name="Frame">The frame after which the folder first held this.</param>
/// <param name="IsUnderWay">Whether what was bought had begun in the game that was killed, such as a dungeon's run.</param>
public sealed record DiskState(int Frame, DateTimeOffset Time, bool IsUnderWay, Dictionary<string, byte[]> Files);

/// <summary>
/// Does the writes at once, and keeps every state of the data folder that a kill could leave, each once: whatever a write
/// or a change outside the queue left, at any moment until the next. For each it notes whether what was bought had begun
/// at a moment it stood: at its making, and at the start of each frame it outlived.
/// </summary>
public sealed class DiskRecorder : IWriteBehind
{
    private readonly Dictionary<string, Kept> kept = [];
    private Kept? current;

    public string Folder { get; set; } = "";
    public bool IsRecording { get; set; }
    public int Frame { get; set; }
    public Func<DateTimeOffset> Now { get; set; } = () => DateTimeOffset.MinValue;

    /// <summary>Whether what was bought has begun in the game.</summary>
    public Func<bool> HasBegun { get; set; } = () => false;

    public IEnumerable<DiskState> States => kept.Values.SelectMany(state =>
        state.UnderWay.Order().Select(isUnderWay => new DiskState(state.Frame, state.Time, isUnderWay, state.Files)));

    public void Queue(Action work)
    {
        Take();
        work();
        Take();
    }

    public void Drain() { }

    /// <summary>A kill before this frame's work finds the folder as it is.</summary>
    public void Mark() => current?.UnderWay.Add(HasBegun());

    /// <summary>Looks at the folder, and notes it if it changed.</summary>
    public void Take()
    {
        if (!IsRecording)
            return;
        Dictionary<string, byte[]> files = ReadFolder();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach ((string name, byte[] content) in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(content);
        }
        string key = Convert.ToHexString(hash.GetHashAndReset());
        if (current?.Key == key)
            return;
        if (!kept.TryGetValue(key, out current))
            kept[key] = current = new Kept(key, Frame, Now(), files);
        Mark();
    }

    /// <summary>Every file, as one moment left them: the service's database may drop its journal as it is read.</summary>
    private Dictionary<string, byte[]> ReadFolder()
    {
        const int MostTries = 20;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return Directory.GetFiles(Folder).Order(StringComparer.Ordinal)
                    .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
            }
            catch (IOException) when (attempt < MostTries)
            {
                Thread.Sleep(1);
            }
        }
    }

    private sealed record Kept(string Key, int Frame, DateTimeOffset Time, Dictionary<string, byte[]> Files)
    {
        public HashSet<bool> UnderWay { get; } = [];
    }
}
