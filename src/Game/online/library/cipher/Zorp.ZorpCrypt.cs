using System;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zorp;

/// <summary>The payload cipher of the queued clients, which logs the messages it rejects.</summary>
public sealed class ZorpCrypt : PayloadCipher
{
    /// <inheritdoc cref="PayloadCipher.AESDecrypt256"/>
    public static new string AESDecrypt256(string _input, string _key, int _ivSize)
    {
        string? plain = Decipher(_input, _key, _ivSize);
        if (plain is null)
            EngineLog.Info("hmac error - indata : " + Encoding.UTF8.GetString(Convert.FromBase64String(_input)));
        return plain ?? "";
    }
}
