using System;
using System.Collections.Generic;
using System.IO;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// Owns all of the player's state: one dictionary of texts, enciphered in memory as it is on disk. Game code reaches it
/// through <see cref="Saved"/> and <see cref="Counts"/>.
/// </summary>
public sealed partial class csDataReadWriteManager : csEventListener
{
    private static readonly PerRun<csDataReadWriteManager> _instance = new();

    private readonly SaveCipher mCipher = new(App.Service<GameSettings>().SaveKey);
    private Dictionary<string, string> mInfoContainer = [];

    /// <summary>Counts the changes to the entries, so that a reader can tell cheaply whether anything changed since it looked.</summary>
    public long Edits { get; private set; }

    public static csDataReadWriteManager GetInstance() =>
        _instance.GetOrCreate("DataReadWriteManager", static store => store.CustomInit());

    public static string SimpleEncrypt(string _toEncrypt) => csStringUtill.SimpleEncrypt(_toEncrypt);

    public static string SimpleDecrypt(string _toDecrypt) => csStringUtill.SimpleDecrypt(_toDecrypt);

    /// <summary>The stored text; empty when there is none, or when it does not decipher.</summary>
    public string GetStringData(string _key)
    {
        var entries = mInfoContainer.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!entries.TryGetValue(mCipher.EncryptBriefly(_key), out string? cipherKey, out string? cipherValue))
            return MigrateLegacyValue(_key);
        if (mCipher.TryDecrypt(cipherValue) is { } value)
            return value;

        mInfoContainer.Remove(cipherKey);
        mHasUnwrittenChanges = true;
        Edits++;
        return "";
    }

    /// <summary>Stores a text. Only a new key writes the file; other changes wait for the next write.</summary>
    public void SetStringData(string _key, string _value)
    {
        if (IsLeavingScene)
            return;
        if (csEncryptedPlayerPrefs.GetString(_key) != "")
            csEncryptedPlayerPrefs.SetString(_key, "");

        string cipherValue = mCipher.Encrypt(_value);
        var entries = mInfoContainer.GetAlternateLookup<ReadOnlySpan<char>>();
        var cipherKey = mCipher.EncryptBriefly(_key);
        bool isNew = !entries.TryGetValue(cipherKey, out string? before);
        if (before == cipherValue)
            return;

        entries[cipherKey] = cipherValue;
        mHasUnwrittenChanges = true;
        Edits++;
        if (isNew)
            WriteAtFrameEnd();
    }

    /// <summary>Takes an entry out of the save, so that the file no longer holds it at all.</summary>
    public void RemoveStringData(string _key)
    {
        if (IsLeavingScene)
            return;
        if (!mInfoContainer.GetAlternateLookup<ReadOnlySpan<char>>().Remove(mCipher.EncryptBriefly(_key)))
            return;
        mHasUnwrittenChanges = true;
        Edits++;
    }

    /// <summary>Every entry in plain text, for tools that compare one state with another; one that does not decipher is left out.</summary>
    public Dictionary<string, string> ReadAllEntries()
    {
        var entries = new Dictionary<string, string>();
        foreach (var (cipherKey, cipherValue) in mInfoContainer)
        {
            if (mCipher.TryDecrypt(cipherKey) is { } key && mCipher.TryDecrypt(cipherValue) is { } value)
                entries[key] = value;
        }
        return entries;
    }

    public void TestDictionaryPrint()
    {
        foreach (var (key, value) in mInfoContainer)
            Debug.Log($"{key} : {value}");
    }

    private void CustomInit()
    {
        mFilePath = Path.Combine(App.DataFolder, SaveFile.FileName);
        mFile = new SaveFile(mFilePath);
        mInfoContainer = mFile.Load();
        CallEvery(BatteryCheckInterval, InvokeBatteryCheck);
        App.ClosingGuard = AsksBeforeClosing;
    }

    private string MigrateLegacyValue(string _key)
    {
        string value = csEncryptedPlayerPrefs.GetString(_key);
        if (value != "")
            SetStringData(_key, value);
        return value;
    }
}
