/*
 * Writes a platform saved game to the log in two forms: PrintContents with the data itself, before
 * a write, and PrintMeta with the descriptive fields, after a commit.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>Writes a saved game of the platform to the log.</summary>
public static class SavedGameLog
{
    public const string Rule = "------------------------------------------------";

    public static void PrintMeta(SavedGame _meta)
    {
        Debug.Log(Rule);
        Debug.Log("meta.CoverImageUri: " + _meta.CoverImageUrl);
        Debug.Log("meta.Title: " + _meta.Title);
        Debug.Log("meta.Description: " + _meta.Description);
        Debug.Log("meta.DeviceName: " + _meta.DeviceName);
        Debug.Log("meta.PlayedTime: " + _meta.PlayedMilliseconds.ToText());
        Debug.Log("meta.ProgressValue: " + _meta.Progress.ToText());
    }

    public static void PrintContents(SavedGame _game)
    {
        // The data is raw bytes, so it is put into Base64 to fit in a line of text: the bytes of
        // "My" become "TXk=".
        Debug.Log("Snapshot data: " + Convert.ToBase64String(_game.Data));
        Debug.Log("Snapshot progress: " + _game.Progress.ToText());
        Debug.Log("Snapshot played time: " + _game.PlayedMilliseconds.ToText());
        Debug.Log("Writing data...");
    }
}
