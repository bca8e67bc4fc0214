using System.Collections.Generic;
using System.Net;
using System.Text.Json;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Local.Service;

/// <summary>
/// The keys of a backup as it came from the game: escaped, and enciphered by the save key that the stand-in shares with the
/// game on this computer.
/// </summary>
internal sealed class ReceiptReader(HashSet<string> keys)
{
    /// <returns>Null for a backup that does not read.</returns>
    public static ReceiptReader? Of(GameSettings settings, string escapedSave)
    {
        Dictionary<string, string> entries;
        try
        {
            entries = SaveJson.Parse(WebUtility.UrlDecode(escapedSave));
        }
        catch (JsonException)
        {
            return null;
        }

        using var cipher = new SaveCipher(settings.SaveKey);
        var keys = new HashSet<string>();
        foreach (string cipherKey in entries.Keys)
        {
            if (cipher.TryDecrypt(cipherKey) is { } key)
                keys.Add(key);
        }
        return new ReceiptReader(keys);
    }

    public bool Holds(string key) => keys.Contains(key);
}
