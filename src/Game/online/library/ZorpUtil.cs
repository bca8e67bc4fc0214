using System;
using System.Text.Json;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library;

namespace Zorp;

/// <summary>The library's JSON and hash utilities. The two JSON operations do the opposite of what their names say.</summary>
public sealed class ZorpUtil
{
    private const uint HashMultiplier = 0xEDB88320;

    public static ZorpUtil instance { get; } = new();

    /// <summary>The JSON text of an object's public members; empty for null, and null when it cannot be written.</summary>
    public string? jsonStrToJsonObj(object? _objJson) => Attempt(
        () => _objJson is null ? "" : JsonSerializer.Serialize(_objJson, ServiceProtocol.Json),
        "jsonStrToJsonObj json writer fail : ");

    /// <summary>An object filled from JSON text, which may end in the cipher's zero fill; null when it cannot be read.</summary>
    public T? jsonObjToJsonStr<T>(string _jsonData) where T : class => Attempt(
        () => JsonSerializer.Deserialize<T>(_jsonData.TrimEnd('\0'), ServiceProtocol.Json), "jsonToDataStr json parser fail : ");

    public string getDeviceUniqueId() => App.Device.Id;

    public int getHash(string _org)
    {
        (uint hash, uint multiplier) = (0, HashMultiplier);
        foreach (char unit in _org)
        {
            multiplier = uint.RotateLeft(multiplier, 1);
            hash = unchecked(hash * multiplier + unit);
        }
        return unchecked((int)hash);
    }

    private static T? Attempt<T>(Func<T?> _convert, string _failure) where T : class
    {
        try
        {
            return _convert();
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            EngineLog.Warning(_failure + error.Message);
            return null;
        }
    }
}
