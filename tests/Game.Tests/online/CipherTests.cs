/*
 * Checks the payload cipher in both directions: against a fixed message from elsewhere, and
 * against its own output. The tests separate two kinds of failure. Text that cannot be a message
 * throws a FormatException, while a well-formed message that was altered or is read with another
 * password gives an empty string.
 */
using System;
using Xunit;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Game.Tests.Online;

public sealed class CipherTests
{
    /// <summary>
    /// A fixed message checks reading independently of AESEncrypt256, whose mistakes a round trip
    /// could hide.
    /// </summary>
    private const string ForeignMessage =
        "muShZGRvNZLFyL937P/w12/R689wMYmGPFokDioWRYfNqkMhO4rqfFP4P9+HL7OX90hWWGoLHdMQ/qIXi1VdRwABAgMEBQYHCAkKCwwNDg8QERITFBUWFxgZ"
        + "GhscHR4f/RBGtLWGbrvI8V82HVvRkHs25YAOx+L37wd9hwffoUI=";

    [Fact]
    public void A_message_of_an_independent_implementation_is_read() => Assert.Equal(
        """{"uid":"guest-1","note":"두 블록이 넘는 글"}""",
        PayloadCipher.AESDecrypt256(ForeignMessage, "1234", 32).TrimEnd('\0'));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(32, 0)]
    [InlineData(33, 31)]
    public void A_text_comes_back_filled_to_whole_blocks_and_never_enciphers_alike(int length, int fill)
    {
        string text = new('x', length);
        string message = PayloadCipher.AESEncrypt256(text, "1234", 32);

        // A message is the filled text plus 64 bytes. 33 characters are filled with 31 zeros to
        // 64, which makes 128 bytes; an empty text gets no fill and makes 64.
        Assert.Equal(length + fill + 64, Convert.FromBase64String(message).Length);
        Assert.Equal(text + new string('\0', fill), PayloadCipher.AESDecrypt256(message, "1234", 32));
        Assert.NotEqual(message, PayloadCipher.AESEncrypt256(text, "1234", 32));
    }

    [Theory]
    [InlineData(0, "1234")]
    [InlineData(127, "1234")]
    [InlineData(-1, "4321")]
    public void A_changed_message_or_another_password_gives_nothing(int changedByte, string password)
    {
        byte[] message = Convert.FromBase64String(ForeignMessage);
        // -1 leaves the message whole, so that only the password differs. 0 and 127 flip one bit
        // in the first and the last of its 128 bytes.
        if (changedByte >= 0)
            message[changedByte] ^= 1;

        Assert.Equal("", PayloadCipher.AESDecrypt256(Convert.ToBase64String(message), password, 32));
    }

    /// <summary>
    /// 63 bytes are one short of the 64 that even an empty text takes. 80 leave 16 after those 64,
    /// which is no whole block of 32.
    /// </summary>
    [Fact]
    public void What_is_no_message_is_an_error() => Assert.All(
        ["not Base64!", Convert.ToBase64String(new byte[63]), Convert.ToBase64String(new byte[80])],
        text => Assert.Throws<FormatException>(() => PayloadCipher.AESDecrypt256(text, "1234", 32)));
}
