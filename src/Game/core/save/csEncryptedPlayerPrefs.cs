using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// Where older installations kept their state: plain values in the engine's preferences, each beside a keyed MD5 check.
/// The save store takes a value over the first time its key is read.
/// </summary>
public static class csEncryptedPlayerPrefs
{
    private const string StringType = "string";
    private const string CheckSuffix = "_encryption_check";
    private const string SaltIndexSuffix = "_used_key";

    private static string privateKey => App.Service<GameSettings>().PreferenceKey;
    private static IReadOnlyList<string> keys => App.Service<GameSettings>().PreferenceSalts;

    public static string GetString(string _key) => HasKey(_key) ? GetString(_key, "") : "";

    /// <summary>The stored value, or the default when its check is missing or does not match.</summary>
    public static string GetString(string _key, string _defaultValue)
    {
        string value = Preferences.GetString(_key);
        return CheckEncryption(_key, StringType, value) ? value : _defaultValue;
    }

    public static void SetString(string _key, string _value)
    {
        Preferences.SetString(_key, _value);
        SaveEncryption(_key, StringType, _value);
    }

    public static void SaveEncryption(string _key, string _type, string _value)
    {
        int saltIndex = Dice.Int(0, keys.Count);
        Preferences.SetString(_key + CheckSuffix, Check(_type, saltIndex, _value));
        Preferences.SetInt(_key + SaltIndexSuffix, saltIndex);
    }

    public static bool CheckEncryption(string _key, string _type, string _value)
    {
        int saltIndex = Preferences.GetInt(_key + SaltIndexSuffix);
        return saltIndex >= 0 && saltIndex < keys.Count
            && Preferences.GetString(_key + CheckSuffix) == Check(_type, saltIndex, _value);
    }

    public static bool HasKey(string _key) => Preferences.Has(_key);

    public static void DeleteKey(string _key)
    {
        Preferences.Delete(_key);
        Preferences.Delete(_key + CheckSuffix);
        Preferences.Delete(_key + SaltIndexSuffix);
    }

    public static string Md5(string _strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(_strToEncrypt)));

    /// <summary>The value's check under the first salt.</summary>
    public static string GetLocalEncryption(string _prevValue) => Check(StringType, 0, _prevValue);

    /// <summary>The same check: a digest cannot be undone, only made again and compared.</summary>
    public static string GetLocalDecryption(string _prevValue) => GetLocalEncryption(_prevValue);

    private static string Check(string _type, int _saltIndex, string _value) =>
        Md5($"{_type}_{privateKey}_{keys[_saltIndex]}_{_value}");
}
