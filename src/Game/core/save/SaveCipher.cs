using System;
using System.Security.Cryptography;
using System.Text;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// The cipher of the save's keys and values and of the account file: UTF-8, AES-256 in ECB mode with PKCS7 padding, Base64.
/// Equal texts give equal cipher texts, which is how a key is looked up. Not safe for use from two threads.
/// </summary>
/// <remarks>
/// The store runs this many times a frame, so the transforms and buffers are kept, and padding is done here: a transform that
/// pads has to be finalised, and allocates, for every text.
/// </remarks>
public sealed class SaveCipher : IDisposable
{
    private const int BlockSize = 16;

    private readonly ICryptoTransform mEncryptor;
    private readonly ICryptoTransform mDecryptor;
    private byte[] mBytes = [];
    private char[] mBase64 = [];

    public SaveCipher(string _key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(_key);
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        mEncryptor = aes.CreateEncryptor();
        mDecryptor = aes.CreateDecryptor();
    }

    public string Encrypt(string _text) => EncryptBriefly(_text).ToString();

    /// <summary>Enciphers without allocating. The result is valid until the next call on this cipher.</summary>
    public ReadOnlySpan<char> EncryptBriefly(string _text)
    {
        Reserve(Encoding.UTF8.GetByteCount(_text) + BlockSize);
        int length = Encoding.UTF8.GetBytes(_text, mBytes);
        int padding = BlockSize - length % BlockSize;
        mBytes.AsSpan(length, padding).Fill((byte)padding);
        length += padding;

        mEncryptor.TransformBlock(mBytes, 0, length, mBytes, 0);
        return mBase64.AsSpan(0, Convert.ToBase64CharArray(mBytes, 0, length, mBase64, 0));
    }

    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public string Decrypt(string _cipherText) =>
        TryDecrypt(_cipherText) ?? throw new CryptographicException("The text was not enciphered with this key.");

    /// <summary>The plain text, or null for bad Base64, a bad block length or bad padding.</summary>
    public string? TryDecrypt(string _cipherText)
    {
        Reserve(_cipherText.Length);
        if (!Convert.TryFromBase64String(_cipherText, mBytes, out int length) || length == 0 || length % BlockSize != 0)
            return null;

        mDecryptor.TransformBlock(mBytes, 0, length, mBytes, 0);
        byte padding = mBytes[length - 1];
        if (padding is 0 or > BlockSize || mBytes.AsSpan(length - padding, padding).ContainsAnyExcept(padding))
            return null;
        return Encoding.UTF8.GetString(mBytes, 0, length - padding);
    }

    public void Dispose()
    {
        mEncryptor.Dispose();
        mDecryptor.Dispose();
    }

    private void Reserve(int _byteCount)
    {
        if (mBytes.Length >= _byteCount)
            return;
        mBytes = new byte[_byteCount * 2];
        mBase64 = new char[_byteCount * 4];
    }
}
