/*
 * Pins the format of the save file against data made with openssl, so that saves already on
 * players' devices stay readable. One test loads the fixture, another has the game write the same
 * values and compares the bytes, and the last feeds in values that cannot be deciphered.
 */
using System.IO;
using System.Security.Cryptography;
using System.Text;
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

public class SaveFormatTests : CoreTest
{
    // Made with: printf %s TEXT | openssl enc -aes-256-ecb -a -A -K <the default saveKey's bytes in hex>
    private const string OpenSslSave =
        "{\"8w5G7yvGlbiER3H7EG1g8uVayi7eVqc5VL9Q6jjSqEY=\":\"hSG0TX+3hxHf8rv2lllf4Q==\","
        + "\"Yrh9QdNS843jY11Zh29xbA==\":\"Z5qjUfb10IpKuqQ7AOqo98Tb8iA6pEnQ+zvWqHPbyTg=\","
        + "\"Lbe/WKTvbK8f7qjIYy0TGA==\":\"xZG7YbxGGLmmb2uoV6YM+Q==\"}";

    /// <summary>
    /// Takes 29 bytes in UTF-8, which pad to two 16-byte cipher blocks.
    /// </summary>
    private const string Note = "두 블록이 넘는 글: +/=";

    [Fact]
    public void A_save_made_with_openssl_loads()
    {
        File.WriteAllText(SavePath, OpenSslSave);

        Assert.Equal(1234567890, Counts.Get(StoreKeys.Gold));
        Assert.Equal(Note, Saved.Text("note"));
    }

    [Fact]
    public void The_game_writes_byte_for_byte_what_openssl_makes()
    {
        // The order of these three matters, as the keys must land in the file in the fixture's
        // order.
        new PreparedSave().Gold(1234567890);
        Saved.Set("note", Note);
        Saved.Set("empty", "");
        Game.Step();

        Assert.Contains('+', OpenSslSave);
        Assert.Equal(Encoding.ASCII.GetBytes(OpenSslSave), File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// "AAAA" is valid Base64 but holds 3 bytes, less than a block, while the longest value holds
    /// exactly one. Bad Base64 must also surface as a CryptographicException, not a
    /// FormatException.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_value_that_does_not_decipher_reads_as_absent(string value)
    {
        File.WriteAllText(SavePath, $$"""{"{{csStringUtill.SimpleEncrypt("key")}}":"{{value}}"}""");

        Assert.Equal("", Saved.Text("key"));
        Assert.Throws<CryptographicException>(() => csStringUtill.SimpleDecrypt(value));
    }
}
