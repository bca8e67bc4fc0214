using System;
using System.Numerics;
using System.Security.Cryptography;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Playtest.Headless;

// What must hold of a game at any moment, whatever was played.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// Every count in the save, as the file holds it, reads as a whole number of 0 or more, and the currencies read as counts.
    /// An entry that does not decrypt, as a broken backup may leave, is no count.
    /// </summary>
    public void CheckCounts()
    {
        Runtime.MakeCurrent();
        foreach ((string key, string value) in SaveJson.Parse(csDataReadWriteManager.GetInstance().ReadSaveFile() ?? "{}"))
        {
            string text;
            try
            {
                text = csDataReadWriteManager.SimpleDecrypt(value);
            }
            catch (Exception error) when (error is CryptographicException or FormatException)
            {
                continue;
            }
            if (text.StartsWith(Markers.Count, StringComparison.Ordinal)
                && !(text[Markers.Count.Length..].TryToBig(out BigInteger count) && count >= 0))
            {
                throw new PlaytestException($"count: {csDataReadWriteManager.SimpleDecrypt(key)} holds \"{text}\".");
            }
        }
        _ = (Counts.Get(StoreKeys.Zem), Counts.Get(StoreKeys.Gold), Counts.Get(StoreKeys.Food), Counts.Get(StoreKeys.Essence));
    }
}
