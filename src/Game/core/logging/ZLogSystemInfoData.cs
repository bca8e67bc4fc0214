using System;
using System.Runtime.InteropServices;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>Describes the machine at the head of a log that is sent elsewhere.</summary>
public static class ZLogSystemInfoData
{
    private const long BytesPerMegabyte = 1024 * 1024;

    /// <summary>What is known of the machine, by name.</summary>
    public static (string Name, string Value)[] Facts =>
    [
        ("deviceModel", App.Device.Description),
        ("deviceName", Environment.MachineName),
        ("deviceType", "Desktop"),
        ("deviceUniqueIdentifier", App.Device.Id),
        ("operatingSystem", RuntimeInformation.OSDescription),
        ("processorCount", Environment.ProcessorCount.ToText()),
        ("processorType", RuntimeInformation.ProcessArchitecture.ToString()),
        ("systemMemorySize", (GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte).ToText()),
    ];

    public static string ToJSON() => LogEscaping.JsonLine([("title", "SystemInfo"), .. Facts]);
}
