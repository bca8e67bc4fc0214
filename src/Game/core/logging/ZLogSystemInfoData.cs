using System;
using System.Runtime.InteropServices;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>
/// Describes the machine at the head of a log that is sent elsewhere. Each fact is a member of its own, so that the
/// console's inspector can show them.
/// </summary>
public static class ZLogSystemInfoData
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public static string deviceModel => App.Device.Description;
    public static string deviceName => Environment.MachineName;
    public static string deviceType => "Desktop";
    public static string deviceUniqueIdentifier => App.Device.Id;
    public static string operatingSystem => RuntimeInformation.OSDescription;
    public static int processorCount => Environment.ProcessorCount;
    public static string processorType => RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>In megabytes.</summary>
    public static long systemMemorySize => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public static string ToJSON() => LogEscaping.JsonLine(
    [
        ("title", "SystemInfo"),
        (nameof(deviceModel), deviceModel),
        (nameof(deviceName), deviceName),
        (nameof(deviceType), deviceType),
        (nameof(deviceUniqueIdentifier), deviceUniqueIdentifier),
        (nameof(operatingSystem), operatingSystem),
        (nameof(processorCount), processorCount.ToText()),
        (nameof(processorType), processorType),
        (nameof(systemMemorySize), systemMemorySize.ToText()),
    ]);
}
