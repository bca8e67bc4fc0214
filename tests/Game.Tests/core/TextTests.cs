/*
 * Checks what players get to read: the choice of language, the texts from the language table, and
 * the short forms of big numbers, health, bars and countdowns. The constructor puts in a small
 * language table. The language is settled from the save or the device, and a change to the stored
 * one waits for the next scene. The number tests call the converters directly.
 */
using System.Globalization;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

public class TextTests : CoreTest
{
    /// <summary>
    /// In the "code" row each language's column holds its own code, so reading that text tells
    /// which language is in use. The second row is a verbatim string, so its \n and \t are still
    /// two characters each.
    /// </summary>
    public TextTests() => UseTable("LanguageTable", "code," + string.Join(',', Language.All), @"lines,,a\nb|c\t[VALUE] ,,,,,,,");

    [Theory]
    [InlineData("pt-BR", "en")]
    [InlineData("ko-KR", "ko")]
    [InlineData("id-ID", "id")]
    [InlineData("zh-TW", "Hant")]
    [InlineData("zh-Hans-HK", "Hans")]
    public void The_first_start_stores_the_language_of_the_device(string culture, string expected)
    {
        // The device has to be replaced before the first text is read, as that read picks the
        // language and stores it. Chinese goes by script: Taiwan gives Hant, but an explicit Hans
        // wins over the region Hong Kong.
        Game.Runtime.Services.Set<IDevice>(new RecordingDevice(CultureInfo.GetCultureInfo(culture)));

        Assert.Equal(expected, LO.String("code"));
        Assert.Equal(expected, Saved.Text(StoreKeys.Language));
        Assert.Equal(expected, App.TextLanguage);
    }

    [Fact]
    public void A_stored_language_holds_from_the_next_scene_and_an_unknown_one_reads_English()
    {
        UseBattleScene(() => { });
        Saved.Set(StoreKeys.Language, "KO");
        // The capitals make "KO" an unknown language. It reads as English, but the stored value is
        // not corrected.
        Assert.Equal("en", LO.String("code"));
        Assert.Equal("KO", Saved.Text(StoreKeys.Language));

        Saved.Set(StoreKeys.Language, Language.Thai);
        Assert.Equal("en", LO.String("code"));
        Game.Open(SceneNames.Battle);
        Assert.Equal("th", LO.String("code"));
    }

    [Fact]
    public void Texts_are_unescaped_and_filled_in_but_not_trimmed()
    {
        // The bar becomes a line break too, [VALUE] takes the number, and the space at the end
        // stays.
        Assert.Equal("a\nb\nc\t1200 ", LO.String("lines", 1200));
        Assert.Equal(["EMPTY", ""], [LO.String("absent"), LO.SysString("absent")]);
    }

    /// <summary>
    /// Each unit is three zeros, and digits are cut, not rounded: 1999999 gives 1.9B. 10^78 is the
    /// 26th unit, Z, and 10^81 starts the letters again as A2. 5 × 10^160 is 50 × 10^159, the 53rd
    /// unit: two full alphabets and one more, hence A3.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1.0A")]
    [InlineData(654321, 0, "654.3A")]
    [InlineData(1999999, 0, "1.9B")]
    [InlineData(-54321, 0, "-54.3A")]
    [InlineData(1, 78, "1.0Z")]
    [InlineData(1, 81, "1.0A2")]
    [InlineData(5, 160, "50.0A3")]
    public void Big_numbers_are_cut_to_a_few_digits_and_a_unit(int digits, int zeros, string expected) =>
        Assert.Equal(expected, (digits * BigInteger.Pow(10, zeros)).ToShort());

    /// <summary>
    /// The maximum decides for both figures. At ten billion the health left is shortened as well,
    /// although it would still fit as whole digits.
    /// </summary>
    [Theory]
    [InlineData("24338", "24500", "24338 / 24500")]
    [InlineData("0", "9999999999", "0 / 9999999999")]
    [InlineData("9999999999", "10000000000", "9.9C / 10.0C")]
    public void Health_shows_whole_digits_below_ten_billion_and_both_figures_alike(string left, string max, string expected) =>
        Assert.Equal(expected, left.ToBig().ToHealth(max.ToBig()));

    /// <summary>
    /// Both numbers lose the same count of final digits, as many as leave the maximum three:
    /// 987654321 becomes 987 and 49382716 becomes 49. A tiny rest therefore shows as 0, and more
    /// than the maximum as a full bar.
    /// </summary>
    [Theory]
    [InlineData(500, 250, 0.5f)]
    [InlineData(987654321, 49382716, 49f / 987)]
    [InlineData(1000000000, 99999, 0)]
    [InlineData(10000, 0, 0)]
    [InlineData(10000, 5000000, 1)]
    public void A_bar_is_filled_by_the_leading_digits(int max, int current, float expected) =>
        Assert.Equal(expected, csStringNumberConverter.GetFloatFromBigintegerBase(max, current));

    /// <summary>
    /// The largest unit runs on: 3725 seconds are 62 minutes and 5 seconds, and 90000 are 25 hours,
    /// not a day and one hour.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(90000, "1500:00", "25:00:00")]
    public void Countdowns_never_wrap(int seconds, string minutes, string hours)
    {
        Assert.Equal(minutes, csStringUtill.GetChangeToTimeString(seconds));
        Assert.Equal(hours, csStringUtill.GetChangeToTimeStringWithHour(seconds));
    }
}
