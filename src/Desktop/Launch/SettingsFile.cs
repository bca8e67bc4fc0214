/*
 * Reads the settings strictly from JSON, then has them check their own values with FindProblem.
 * The caller gets settings that passed both, or a LaunchException that names the file and the
 * reason.
 */
using System;
using System.IO;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zelvorn.Game.Core;

namespace Zelvorn.Desktop.Launch;

/// <summary>Reads <c>settings.json</c>. What it leaves out keeps its default; what it misspells is an error.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Comments and trailing commas are let through, but an unknown name or a null where none is
    /// allowed throws a JsonException, which Read translates.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="LaunchException">The file is unreadable or a setting is unusable.</exception>
    public static GameSettings Read(string path)
    {
        try
        {
            // A file that holds just the JSON literal null deserializes to null without an
            // exception.
            GameSettings settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format)
                ?? throw Unusable(path, "it holds no settings.");
            return settings.FindProblem() is { } problem ? throw Unusable(path, problem) : settings;
        }
        catch (JsonException exception)
        {
            throw Unusable(path, $"line {exception.LineNumber + 1} has an unknown name or a bad value ({exception.Path}).");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, exception.Message);
        }
    }

    private static LaunchException Unusable(string path, string reason) => new($"Cannot use the settings file {path}: {reason}");
}
