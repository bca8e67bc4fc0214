/*
 * Keeps the last login's type, id and e-mail in a dictionary and mirrors it in a file with names
 * and values enciphered. GetInstance loads the file when it creates the manager, and from then on
 * reads come from memory. A change reaches the file only through AccountDataSave, which rewrites
 * it whole. A key that is absent reads as an empty text, and GetLoginInfo takes an empty type to
 * mean that no login is stored.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text.Json;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>
/// Who the player is to the publisher's service. The last sign-in is kept in an enciphered file beside the save.
/// </summary>
public sealed partial class csGlimboAccountManager : Component
{
    public const string FileName = "accountInfo";

    private const string TypeKey = "GAME_INFO_LOGIN_TYPE";
    private const string IdKey = "GAME_INFO_LOGIN_ID";
    private const string EmailKey = "GAME_INFO_USER_EMAIL";

    private static readonly PerRun<csGlimboAccountManager> _instance = new();

    private readonly Dictionary<string, string> mAccountInfo = [];
    private readonly string mFilePath = Path.Combine(App.DataFolder, FileName);

    public static csGlimboAccountManager GetInstance() =>
        _instance.GetOrCreate("GlimboAccountManager", manager => manager.LoadAccountData());

    /// <summary>"TYPE", "UID" (the cloud key) and "EMAIL"; null while no login is stored.</summary>
    public Dictionary<string, string>? GetLoginInfo() => GetLoginAccountInfo(TypeKey) == "" ? null : new()
    {
        ["TYPE"] = GetLoginAccountInfo(TypeKey),
        ["UID"] = GetLoginAccountInfo(IdKey),
        ["EMAIL"] = GetLoginAccountInfo(EmailKey),
    };

    public void SetUserLoginInfo(string _userLoginType, string _userLoginUid, string _userLoginEmail)
    {
        SetLoginAccountInfo(TypeKey, _userLoginType, _isSave: false);
        SetLoginAccountInfo(IdKey, _userLoginUid, _isSave: false);
        // The first two calls only change memory; this one writes, so the file gets the three
        // values together in one write.
        SetLoginAccountInfo(EmailKey, _userLoginEmail, _isSave: true);
    }

    public string GetLoginAccountInfo(string _key) => mAccountInfo.GetValueOrDefault(_key, "");

    public void SetLoginAccountInfo(string _key, string _value, bool _isSave)
    {
        mAccountInfo[_key] = _value;
        if (_isSave)
            AccountDataSave();
    }

    /// <summary>Reads the account file as far as it deciphers. A missing file is created empty.</summary>
    public void LoadAccountData()
    {
        if (!File.Exists(mFilePath))
        {
            Write("");
            return;
        }

        try
        {
            // Comes before the clearing below, so a file that can't be read or parsed leaves the
            // values in memory untouched.
            var entries = SaveJson.Parse(File.ReadAllText(mFilePath));
            mAccountInfo.Clear();
            // Entries go in one by one, so when one fails to decipher, those before it stay in
            // memory.
            foreach (var (key, value) in entries)
                mAccountInfo[csStringUtill.SimpleDecrypt(key)] = csStringUtill.SimpleDecrypt(value);
        }
        catch (Exception error)
            when (error is JsonException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            // The next sign-in writes the file anew.
        }
    }

    public void AccountDataSave() => Write(SaveJson.Print(mAccountInfo.ToDictionary(
        entry => csStringUtill.SimpleEncrypt(entry.Key), entry => csStringUtill.SimpleEncrypt(entry.Value))));

    private void Write(string _text)
    {
        try
        {
            File.WriteAllText(mFilePath, _text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure ends here: the login stays in memory for this run, and the caller is not
            // told.
            Debug.LogError("The account file could not be written: " + error.Message);
        }
    }
}
