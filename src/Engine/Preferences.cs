/*
 * Holds one dictionary of strings per run, read from a JSON file at first use and written back
 * whole. Setters and Delete change the dictionary at once, so later reads see the new value, and
 * WriteSoon queues a single Write however many changes a frame makes. Integers are stored as text.
 * Failures to read or write the file are logged and the game goes on.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;

namespace Zelvorn.Engine;

/// <summary>A small key-value store in the data folder. Changes are written when the frame ends.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly PerRun<Dictionary<string, string>> values = new();
    private static readonly PerRun<bool> isChanged = new();

    private static Dictionary<string, string> Values => values.Value ??= Read();
    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);
    /// <summary>
    /// The fallback also covers a stored text that TryToInt rejects.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => GetString(key).TryToInt(out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        WriteSoon();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToText());

    public static void Delete(string key)
    {
        // Deleting an absent key changes nothing and so causes no write.
        if (Values.Remove(key))
            WriteSoon();
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            var stored = File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath))
                : null;
            // A null value becomes an empty string, and a missing file or a JSON null gives an
            // empty dictionary.
            return stored?.ToDictionary(entry => entry.Key, entry => entry.Value ?? "") ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences are unreadable and start empty: {exception.Message}");
            return [];
        }
    }

    private static void WriteSoon()
    {
        // Only the first change since the last write queues one: three SetInt calls in a frame
        // give one Write.
        if (!isChanged.Value)
            App.AtFrameEnd(Write);
        isChanged.Value = true;
    }

    private static void Write()
    {
        // Cleared before the attempt, so that after a failed write the next change queues another,
        // which again holds all values.
        isChanged.Value = false;
        try
        {
            // Writing beside the real file and then moving over it keeps the previous preferences
            // intact if the write fails halfway.
            string temporary = FilePath + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(Values));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be written: {exception.Message}");
        }
    }
}
