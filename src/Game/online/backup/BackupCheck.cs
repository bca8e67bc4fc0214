using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Online.Backup.RecordRule;

namespace Zelvorn.Game.Online.Backup;

/// <summary>
/// Whether a save from the server can take the place of the one here. Every record must read as the game reads its kind; a
/// record that <see cref="RecordRanges"/> knows must be of its kind and within its range, also where the save here lacks it;
/// and any other record that both saves hold must be of one kind in both, so that no count comes back as a word.
/// </summary>
public static class BackupCheck
{
    /// <param name="_backup">Enciphered, as the server keeps it.</param>
    /// <param name="_local">Enciphered with the same cipher.</param>
    /// <returns>The key of a record that would not read, or null when every one does.</returns>
    public static string? FindUnreadable(
        Dictionary<string, string> _backup, Dictionary<string, string> _local, SaveCipher _cipher)
    {
        Dictionary<string, RecordRule> rules = RecordRanges.ByKey();
        List<(string Stem, RecordRule? Rule)> stems = RecordRanges.ByStem();
        foreach ((string cipherKey, string cipherValue) in _backup)
        {
            // What does not decipher is dropped at its first read, as it would be from the file.
            if (_cipher.TryDecrypt(cipherKey) is not { } key || _cipher.TryDecrypt(cipherValue) is not { Length: > 0 } value)
                continue;
            if (KindOf(value) is not { } kind)
                return key;
            if ((rules.GetValueOrDefault(key) ?? RecordRanges.OfStem(stems, key)) is { } rule)
            {
                if (!rule.Allows(kind, value))
                    return key;
            }
            else if (_local.TryGetValue(cipherKey, out string? here) && _cipher.TryDecrypt(here) is { Length: > 0 } local
                && KindOf(local) is { } localKind && localKind != kind)
            {
                return key;
            }
        }
        return null;
    }

    /// <summary>The marker that a number carries, digits, or words; null for a marker without its number.</summary>
    private static string? KindOf(string _value)
    {
        if (_value.StartsWith(Markers.Count, StringComparison.Ordinal))
            return _value[Markers.Count.Length..].TryToBig(out BigInteger count) && count >= 0 ? Markers.Count : null;
        if (_value.StartsWith(Markers.Time, StringComparison.Ordinal))
            return _value[Markers.Time.Length..].TryToLong(out long seconds) && seconds >= 0 ? Markers.Time : null;
        if (_value.StartsWith(Markers.Value, StringComparison.Ordinal))
            return _value[Markers.Value.Length..].TryToFloat(out float number) && float.IsFinite(number) ? Markers.Value : null;
        foreach (string marker in (ReadOnlySpan<string>)[Markers.Level, Markers.Stage, Markers.EquipIndex, Markers.QuestIndex])
        {
            if (_value.StartsWith(marker, StringComparison.Ordinal))
                return IsWhole(_value[marker.Length..]) ? marker : null;
        }
        if (_value.EndsWith(Markers.AvatarLevel, StringComparison.Ordinal))
            return IsWhole(_value[..^Markers.AvatarLevel.Length]) ? Markers.AvatarLevel : null;
        return _value.TryToLong(out _) ? Digits : Words;
    }

    private static bool IsWhole(string _digits) => _digits.TryToInt(out int number) && number >= 0;
}
