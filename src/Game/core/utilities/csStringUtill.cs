using System;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;
using static System.FormattableString;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>Small text helpers: keys, countdowns, encodings and the account file's cipher.</summary>
public static partial class csStringUtill
{
    private const string KeyAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    /// <summary>A random text of letters and digits. The alphabet's last character, the digit 0, is never drawn.</summary>
    public static string GetUniqueKey(int _maxSize)
    {
        var bytes = new byte[_maxSize];
        using var source = RandomNumberGenerator.Create();
        source.GetNonZeroBytes(bytes);
        return string.Concat(bytes.Select(drawn => KeyAlphabet[drawn % (KeyAlphabet.Length - 1)]));
    }

    /// <inheritdoc cref="GetUniqueKeyCloud"/>
    public static string GetUniqueKey() => GetUniqueKeyCloud();

    /// <summary>The key under which the server keeps this player's backup; empty before the first sign-in.</summary>
    public static string GetUniqueKeyCloud() =>
        App.Service<ISaveServer>().CloudKey;

    public static string GetDeviceIdentifier() => App.Device.Id;

    /// <summary>75 seconds are "01:15", and 3600 are "60:00".</summary>
    public static string GetChangeToTimeString(long _number) => Invariant($"{_number / 60:D2}:{_number % 60:D2}");

    /// <summary>3725 seconds are "01:02:05".</summary>
    public static string GetChangeToTimeStringWithHour(long _number) =>
        Invariant($"{_number / 3600:D2}:{GetChangeToTimeString(_number % 3600)}");

    public static string Base64Encode(string _src, Encoding _enc) => Convert.ToBase64String(_enc.GetBytes(_src));

    public static string Base64Decode(string _src, Encoding _enc) => _enc.GetString(Convert.FromBase64String(_src));

    public static string Base64Encode(string _plainText) => Base64Encode(_plainText, Encoding.UTF8);

    public static string Base64Decode(string _base64EncodedData) => Base64Decode(_base64EncodedData, Encoding.UTF8);

    /// <summary>The same text, with anything that UTF-8 cannot hold replaced.</summary>
    public static string GetConvertString(string _param) => Base64Decode(Base64Encode(_param));

    /// <summary>The text's 16-bit units, low byte first.</summary>
    public static byte[] GetBytes_GOOGLE(string _str) => [.. _str.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    /// <summary>The reverse of <see cref="GetBytes_GOOGLE"/>; an odd last byte becomes a character of its own.</summary>
    public static string GetString_GOOGLE(byte[] _bytes) =>
        string.Concat(_bytes.Chunk(2).Select(pair => (char)(pair[0] | pair.ElementAtOrDefault(1) << 8)));

    public static string SimpleEncrypt(string _toEncrypt)
    {
        using var cipher = new SaveCipher(App.Service<GameSettings>().SaveKey);
        return cipher.Encrypt(_toEncrypt);
    }

    /// <inheritdoc cref="SaveCipher.Decrypt"/>
    public static string SimpleDecrypt(string _toDecrypt)
    {
        using var cipher = new SaveCipher(App.Service<GameSettings>().SaveKey);
        return cipher.Decrypt(_toDecrypt);
    }
}
