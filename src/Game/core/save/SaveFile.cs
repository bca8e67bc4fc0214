using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// The save on disk. A write goes to a temporary file, is flushed, and is swapped in, keeping the file it replaces; so
/// wherever it is interrupted, the old or the new state survives. Nothing unreadable is ever deleted.
/// </summary>
public sealed class SaveFile(string _path)
{
    public const string FileName = "user_data_glimbo.txt";
    public const string TemporarySuffix = ".tmp";
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";

    private readonly List<string> mUnreadable = [];

    private string TemporaryPath => _path + TemporarySuffix;
    private string PreviousPath => _path + PreviousSuffix;

    /// <summary>The entries of the best file that reads, or none.</summary>
    public Dictionary<string, string> Load()
    {
        if (!File.Exists(_path))
            Debug.Log("Load DATA --> File Not Exists");

        if (TryRead(_path) is { } current)
            return current;

        // The temporary file is whole only if a write stopped just short of the swap; it is then the newer of the two.
        var rescued = TryRescue(TemporaryPath) ?? TryRescue(PreviousPath);
        Attempt(MoveUnreadableAside);
        return rescued ?? [];
    }

    /// <summary>Why a write failed: what stood in the way, and the system's words for it.</summary>
    public sealed record Refusal(DiskRefusal Cause, string Message);

    // The system's own codes: on Linux and macOS the error number itself, on Windows an error in the Win32 facility.
    private const int NoSpace = 28, ReadOnlyFilesystem = 30, LinuxQuota = 122, MacQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>Writes the text of a save. Any thread may call it, one at a time, and it logs nothing.</summary>
    /// <returns>Why the write failed, in which case the old file stays; or null.</returns>
    public Refusal? Write(string _text)
    {
        try
        {
            MoveUnreadableAside();
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(_text));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
                File.Replace(TemporaryPath, _path, PreviousPath);
            else
                File.Move(TemporaryPath, _path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new Refusal(CauseOf(error), error.Message);
        }
    }

    /// <summary>What stood in the way, as far as the error that the system gave tells.</summary>
    public static DiskRefusal CauseOf(Exception _error) => _error switch
    {
        DirectoryNotFoundException or DriveNotFoundException => DiskRefusal.Gone,
        UnauthorizedAccessException => DiskRefusal.ReadOnly,
        IOException { HResult: ReadOnlyFilesystem or WindowsWriteProtected } => DiskRefusal.ReadOnly,
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => DiskRefusal.Full,
        IOException { HResult: LinuxQuota } when OperatingSystem.IsLinux() => DiskRefusal.Full,
        IOException { HResult: MacQuota } when OperatingSystem.IsMacOS() => DiskRefusal.Full,
        _ => DiskRefusal.Unknown,
    };

    private Dictionary<string, string>? TryRescue(string _spare)
    {
        if (TryRead(_spare) is not { } entries)
            return null;

        Debug.LogWarning($"The game goes on from {Path.GetFileName(_spare)}.");
        Attempt(() =>
        {
            MoveUnreadableAside();
            File.Move(_spare, _path);
        });
        return entries;
    }

    private Dictionary<string, string>? TryRead(string _file)
    {
        if (!File.Exists(_file))
            return null;
        try
        {
            return SaveJson.Parse(File.ReadAllText(_file));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Exception e: {Path.GetFileName(_file)} is unreadable. {error.Message}");
            mUnreadable.Add(_file);
            return null;
        }
    }

    // Part of every write: a file that could not even be moved may only be locked, and must not be replaced.
    private void MoveUnreadableAside()
    {
        while (mUnreadable is [string file, ..])
        {
            if (File.Exists(file))
                File.Move(file, FreeNameFor(file));
            mUnreadable.RemoveAt(0);
        }
    }

    private static string FreeNameFor(string _file)
    {
        string name = _file + DamagedSuffix;
        for (int number = 2; Path.Exists(name); number++)
            name = _file + DamagedSuffix + number.ToText();
        return name;
    }

    public static void LogFailure(string _reason) => Debug.LogError("The save could not be written: " + _reason);

    private static bool Attempt(Action _fileWork)
    {
        try
        {
            _fileWork();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogFailure(error.Message);
            return false;
        }
    }
}
