using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Crashes;

/// <summary>What the data folder held at one moment, and how far the flow had come then.</summary>
/// <param name="IsUnderWay">Whether what was bought had begun in the game that was killed, such as a dungeon's run.</param>
public sealed record DiskState(int Frame, DateTimeOffset Time, bool IsUnderWay, Dictionary<string, byte[]> Files);

/// <summary>
/// Does the writes at once, and keeps every state of the data folder that a kill could leave, each once: before and after
/// each write that was queued, for the writer may have held any of them, and at the end of each frame.
/// </summary>
public sealed class DiskRecorder : IWriteBehind
{
    private readonly HashSet<string> seen = [];

    public string Folder { get; set; } = "";
    public bool IsRecording { get; set; }
    public int Frame { get; set; }
    public bool IsUnderWay { get; set; }
    public Func<DateTimeOffset> Now { get; set; } = () => DateTimeOffset.MinValue;
    public List<DiskState> States { get; } = [];

    public void Queue(Action work)
    {
        Take();
        work();
        Take();
    }

    public void Drain() { }

    public void Take()
    {
        if (!IsRecording)
            return;
        var files = Directory.GetFiles(Folder).Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach ((string name, byte[] content) in files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(content);
        }
        // The same files once the run is under way are another state: they are judged by what the kill ended.
        string key = Convert.ToHexString(hash.GetHashAndReset()) + IsUnderWay;
        if (seen.Add(key))
            States.Add(new DiskState(Frame, Now(), IsUnderWay, files));
    }
}
