using System;
using System.IO;

namespace Zelvorn.Desktop.Launch;

/// <summary>
/// The folder of the save, held by this process alone: two copies of the game would overwrite each other's progress.
/// The system releases the lock however the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";
    private const string ProbeName = "write-test.tmp";

    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>Creates the folder if need be, and locks it.</summary>
    /// <exception cref="LaunchException">It cannot be written, or another copy of the game has it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            DirectoryInfo folder = Directory.CreateDirectory(path);
            // Written first, so that a failure to lock can only mean that someone else holds the lock.
            string probe = System.IO.Path.Combine(folder.FullName, $"{Environment.ProcessId}-{ProbeName}");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder.FullName, Lock(folder.FullName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(System.IO.Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"The game is already running with the data folder {folder}.");
        }
    }
}
