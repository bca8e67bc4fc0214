using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Threading;
using Xunit.Sdk;

namespace Zelvorn.Game.Tests.Core;

/// <summary>How a player's disk comes to refuse the save.</summary>
public enum Refusal
{
    /// <summary>A filesystem of 2 MB, filled to the last byte.</summary>
    Full,

    /// <summary>A filesystem remounted read-only while the game runs.</summary>
    ReadOnly,

    /// <summary>The folder taken away, as with a drive that was unplugged, and later put back.</summary>
    Gone,
}

/// <summary>
/// A data folder whose disk really refuses writes, and later takes them again. The first two kinds mount a filesystem of
/// their own, which needs root, as CI has.
/// </summary>
public sealed class RefusingFolder : IDisposable
{
    private const string Size = "2m";

    private static readonly Lazy<string?> mountRefusal = new(TryMounting);

    private readonly Refusal kind;
    private readonly string root = Directory.CreateTempSubdirectory("zelvorn-disk-").FullName;

    public RefusingFolder(Refusal kind)
    {
        this.kind = kind;
        if (IsMounted)
            Mount($"-t tmpfs -o size={Size} tmpfs {root}");
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>Why no filesystem can be mounted here, or null.</summary>
    public static string? MountRefusal => mountRefusal.Value;

    public string DataFolder => Path.Combine(root, "data");

    private bool IsMounted => kind != Refusal.Gone;
    private string Filler => Path.Combine(root, "filler");
    private string Away => Path.Combine(root, "away");

    /// <summary>Refuses writes until the scope ends, also when a test fails inside it.</summary>
    public IDisposable Refused()
    {
        Refuse();
        return new Scope(this);
    }

    private void Refuse()
    {
        switch (kind)
        {
            case Refusal.Full:
                Fill();
                break;
            case Refusal.ReadOnly:
                Mount($"-o remount,ro {root}");
                break;
            case Refusal.Gone:
                Directory.Move(DataFolder, Away);
                break;
        }
    }

    private void Allow()
    {
        switch (kind)
        {
            case Refusal.Full:
                File.Delete(Filler);
                break;
            case Refusal.ReadOnly:
                Mount($"-o remount,rw {root}");
                break;
            case Refusal.Gone:
                Directory.Move(Away, DataFolder);
                break;
        }
    }

    public void Dispose()
    {
        if (IsMounted)
            Run("umount", $"-l {root}");
        Directory.Delete(root, recursive: true);
    }

    // Unbuffered, so that every byte that fits is written and nothing waits to be flushed on closing.
    private void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (int chunk in (int[])[1 << 16, 1])
        {
            try
            {
                while (true)
                    filler.Write(new byte[chunk]);
            }
            catch (IOException)
            {
                // Full at this size; the next fills what is left.
            }
        }
    }

    // A file still being written keeps a remount from going through.
    private static void Mount(string arguments)
    {
        string? failure = null;
        for (int attempt = 0; attempt < 20 && (failure = Run("mount", arguments)) is not null; attempt++)
            Thread.Sleep(50);
        if (failure is not null)
            throw new InvalidOperationException($"mount {arguments}: {failure}");
    }

    private sealed class Scope(RefusingFolder folder) : IDisposable
    {
        public void Dispose() => folder.Allow();
    }

    /// <returns>What the command said on failing, or null.</returns>
    private static string? Run(string command, string arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : said.Trim();
    }

    private static string? TryMounting()
    {
        if (!OperatingSystem.IsLinux())
            return "It mounts a small filesystem, which needs Linux.";
        string probe = Directory.CreateTempSubdirectory("zelvorn-probe-").FullName;
        try
        {
            string? failure = Run("mount", $"-t tmpfs -o size={Size} tmpfs {probe}");
            if (failure is not null)
                return $"It mounts a small filesystem, which needs root, as CI has: {failure}";
            Run("umount", probe);
            return null;
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            return $"It mounts a small filesystem, and mount cannot be run: {error.Message}";
        }
        finally
        {
            Directory.Delete(probe);
        }
    }
}

/// <summary>Plays a test on one <see cref="Refusal"/>; one that mounts is skipped, with the reason, where it cannot.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class RefusedByAttribute : DataAttribute
{
    private readonly Refusal refusal;

    public RefusedByAttribute(Refusal refusal)
    {
        this.refusal = refusal;
        if (refusal != Refusal.Gone && RefusingFolder.MountRefusal is { } reason)
            Skip = reason;
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[refusal]];
}
