using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Save;

/// <summary>Shorthand for <see cref="csPlayerSecure"/> that knows the stored forms: flags, levels, stages.</summary>
public static class Saved
{
    public const string Yes = "Y";
    public const string No = "N";

    /// <summary>The stored text, or the fallback when there is none.</summary>
    public static string Text(string _key, string _fallback = "") =>
        csPlayerSecure.GetInstance().GetString(_key) is { Length: > 0 } text ? text : _fallback;

    public static void Set(string _key, string _text) => csPlayerSecure.GetInstance().SetString(_key, _text);

    public static bool Has(string _key) => Text(_key) != "";

    public static void Clear(params ReadOnlySpan<string> _keys)
    {
        foreach (string key in _keys)
            Set(key, "");
    }

    /// <summary>Takes the entries out of the save, where <see cref="Clear"/> leaves them empty.</summary>
    public static void Forget(IEnumerable<string> _keys)
    {
        foreach (string key in _keys)
            csDataReadWriteManager.GetInstance().RemoveStringData(key);
    }

    /// <summary>True when the key holds "Y".</summary>
    public static bool Flag(string _key) => Text(_key) == Yes;

    /// <summary>Stores "Y" or "N". To leave a flag empty instead, use <see cref="Clear"/>.</summary>
    public static void SetFlag(string _key, bool _isOn = true) => Set(_key, _isOn ? Yes : No);

    /// <summary>Guards what happens once: true, having stored "Y", only if the key was still empty.</summary>
    public static bool FirstTime(string _key)
    {
        if (Has(_key))
            return false;
        SetFlag(_key);
        return true;
    }

    /// <summary>A number stored as plain digits.</summary>
    public static int Int(string _key, int _fallback = 0) => IntOr(Text(_key), _fallback);

    public static void SetInt(string _key, int _number) => Set(_key, _number.ToText());

    /// <summary>A number stored behind one of the <see cref="Markers"/>.</summary>
    public static int Int(string _key, string _marker, int _fallback = 0) => IntOr(Unmarked(_key, _marker), _fallback);

    /// <summary>A number of any size stored as plain digits, such as a monster's health left.</summary>
    public static BigInteger Big(string _key, BigInteger _fallback) =>
        Text(_key).TryToBig(out BigInteger number) ? number : _fallback;

    /// <summary>Seconds or another long number, with or without its marker; null when none reads.</summary>
    public static long? Long(string _key, string _marker = "") =>
        Unmarked(_key, _marker).TryToLong(out long number) ? number : null;

    /// <summary>The level record of an item.</summary>
    public static int Level(string _itemKey, int _fallback = 0) => Int(StoreKeys.Level(_itemKey), Markers.Level, _fallback);

    public static void SetLevel(string _itemKey, int _level) => Set(StoreKeys.Level(_itemKey), Markers.Level + _level.ToText());

    /// <summary>A stage or floor, stored with or without its marker.</summary>
    public static int Stage(string _key, int _fallback = 1) => Int(_key, Markers.Stage, _fallback);

    public static void SetStage(string _key, int _stage) => Set(_key, Markers.Stage + _stage.ToText());

    /// <summary>The stored text without one of the <see cref="Markers"/>, or the fallback when nothing is left.</summary>
    public static string Unmarked(string _key, string _marker, string _fallback = "") =>
        (_marker.Length > 0 ? Text(_key).Replace(_marker, "") : Text(_key)) is { Length: > 0 } text ? text : _fallback;

    /// <summary>Writes the save file when this frame ends.</summary>
    public static void WriteFile() => csDataReadWriteManager.GetInstance().SaveData(false, false, true);

    /// <summary>Writes the save file and backs it up on the server.</summary>
    public static void WriteAndBackUp(bool _tellsPlayer = false) =>
        csDataReadWriteManager.GetInstance().SaveData(true, false, _tellsPlayer);

    // A number that does not read, as an odd save from the server may hold, counts as none.
    private static int IntOr(string _digits, int _fallback) => _digits.TryToInt(out int number) ? number : _fallback;
}
