using System;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Zelvorn.Game.Online.Library.Cipher;

/// <summary>
/// The cipher of everything exchanged with the publisher's service. A message is the Base64 of the cipher text (Rijndael with
/// 256-bit blocks, CBC, zero fill), the IV, and an HMAC-SHA256 of the cipher text alone. Any thread may use it.
/// </summary>
public abstract class PayloadCipher
{
    public const int HMAC_SIZE = 32;
    public const int BlockSize = 32;

    public static string AESEncrypt256(string _input, string _key, int _ivSize)
    {
        byte[] iv = new byte[_ivSize];
        setRandIV(iv);
        byte[] plain = Encoding.UTF8.GetBytes(_input);
        Array.Resize(ref plain, (plain.Length + BlockSize - 1) / BlockSize * BlockSize);
        byte[] cipherText = Transform(plain, _key, iv, _enciphers: true);
        return Convert.ToBase64String([.. cipherText, .. iv, .. GenerateNewHMAC(_key, cipherText)]);
    }

    /// <summary>The plain text, still followed by its zero fill; empty when the authentication code does not match.</summary>
    /// <exception cref="FormatException">The text is no message.</exception>
    public static string AESDecrypt256(string _input, string _key, int _ivSize) => Decipher(_input, _key, _ivSize) ?? "";

    public static byte[] getSha256Hash(string _pw) => SHA256.HashData(Encoding.UTF8.GetBytes(_pw));

    public static void setRandIV(byte[] _arrIV) => RandomNumberGenerator.Fill(_arrIV);

    public static byte[] GenerateNewHMAC(string _pw, byte[] _challenge) => HMACSHA256.HashData(getSha256Hash(_pw), _challenge);

    /// <summary>Whether the second code begins with the first. It takes the same time wherever they differ.</summary>
    public static bool checkHmac(byte[] _hmac, byte[] _checkHmac) =>
        _checkHmac.Length >= _hmac.Length && CryptographicOperations.FixedTimeEquals(_hmac, _checkHmac.AsSpan(0, _hmac.Length));

    /// <returns>Null when the authentication code does not match.</returns>
    protected static string? Decipher(string _input, string _key, int _ivSize)
    {
        byte[] message = Convert.FromBase64String(_input);
        int length = message.Length - _ivSize - HMAC_SIZE;
        if (length < 0 || length % BlockSize != 0)
            throw new FormatException("A message is whole cipher blocks, an IV and an authentication code.");

        byte[] cipherText = message[..length];
        return checkHmac(message[^HMAC_SIZE..], GenerateNewHMAC(_key, cipherText))
            ? Encoding.UTF8.GetString(Transform(cipherText, _key, message[length..^HMAC_SIZE], _enciphers: false))
            : null;
    }

    private static byte[] Transform(byte[] _blocks, string _key, byte[] _iv, bool _enciphers)
    {
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockSize * 8));
        cipher.Init(_enciphers, new ParametersWithIV(new KeyParameter(getSha256Hash(_key)), _iv));
        byte[] result = new byte[_blocks.Length];
        for (int offset = 0; offset < _blocks.Length; offset += BlockSize)
            cipher.ProcessBlock(_blocks, offset, result, offset);
        return result;
    }
}
