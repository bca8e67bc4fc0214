using System;
using System.IO;

namespace Zelvorn.Playtest.Headless;

/// <summary>Data folders for games that are thrown away.</summary>
public static class ScratchFolder
{
    private const string Prefix = "zelvorn-";
    private const string SharedMemory = "/dev/shm";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string OnDisk() => Directory.CreateTempSubdirectory(Prefix).FullName;

    /// <summary>In memory if the system offers that: at full speed, flushing saves to disk takes a third of the time.</summary>
    public static string InMemory() => OperatingSystem.IsLinux() && Directory.Exists(SharedMemory)
        ? Directory.CreateDirectory(Path.Combine(SharedMemory, Prefix + Path.GetRandomFileName()), OwnerOnly).FullName
        : OnDisk();
}
