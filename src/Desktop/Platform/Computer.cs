using System;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>The player's computer as the game's device.</summary>
public sealed class Computer(string dataFolder) : IDevice
{
    private const string IdFileName = "device-id";
    private const string SystemIdFile = "/etc/machine-id";
    private const int IdLength = 32;

    public string Id { get; } = Identify(Path.Combine(dataFolder, IdFileName));

    public string Description => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Read at launch: the game's thread then changes to the invariant culture.</summary>
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    /// <summary>Always: the local service needs no network, and a request to a remote one reports its own failure.</summary>
    public bool IsNetworkReachable => true;

    public void Vibrate()
    {
        // A computer has no motor.
    }

    public void KeepScreenAwake() => Sdl.DisableScreenSaver();

    // Derived from the machine, so that it comes back after the folder was deleted; kept in the folder, so that it
    // stays when the machine is renamed or the folder moves to another.
    private static string Identify(string idFile)
    {
        if (TryRead(idFile) is { Length: IdLength } stored && stored.All(char.IsAsciiHexDigit))
            return stored;

        string owner = $"Zelvorn/{TryRead(SystemIdFile)}/{Environment.MachineName}/{Environment.UserName}";
        string id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(owner)))[..IdLength];
        try
        {
            File.WriteAllText(idFile, id);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next launch derives it again.
        }
        return id;
    }

    private static string? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
