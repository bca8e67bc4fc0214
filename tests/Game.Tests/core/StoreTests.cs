/*
 * Checks the stores under the game's values: Counts for big numbers that never go negative, Saved
 * for text, and the older encrypted preferences that Saved falls back on. A count is kept as text
 * with a prefix, as in "Cash_3". An older preference moves into the save when its key is read or
 * written, and counts only if its check matches.
 */
using System;
using System.Numerics;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Tests.Core;

public class StoreTests : CoreTest
{
    private const string Key = "key";

    [Fact]
    public void Counts_never_fall_below_zero_and_subtracting_from_nothing_stores_nothing()
    {
        Assert.Null(csCashItemInfoManager.GetInstance().SubItemCount(Key, 5));
        Assert.False(Saved.Has(Key));

        // Taking 5 from nothing is clamped to 0 and stored, so the next line counts up from 0 to
        // 3, not from -5.
        Assert.Equal(0, Counts.Add(Key, -5));
        Assert.Equal(3, Counts.Add(Key, 3));
        // Spending more than there is fails as a whole and leaves the 3.
        Assert.False(Counts.TrySpend(Key, 4));
        Assert.Equal("Cash_3", Saved.Text(Key));
        Assert.Equal(0, Counts.Subtract(Key, 5));
    }

    [Fact]
    public void A_count_of_hundreds_of_digits_survives_a_restart()
    {
        // A number of 761 digits, far beyond any built-in integer or floating-point type.
        Counts.Set(Key, BigInteger.Pow(7, 900));
        CutPower();

        Assert.Equal(BigInteger.Pow(7, 900), Counts.Get(Key));
    }

    [Fact]
    public void A_count_that_is_no_number_reads_as_none_and_throws_when_changed_and_stays_as_it_is()
    {
        Saved.Set(Key, "Stage_3");

        Assert.Equal(0, Counts.Get(Key));
        // Reading forgives a foreign value, but changing it must throw: counting on from 0 would
        // overwrite what is stored.
        Assert.Contains(Key, Assert.Throws<FormatException>(() => Counts.Add(Key, 1)).Message);
        Assert.Equal("Stage_3", Saved.Text(Key));
    }

    [Fact]
    public void A_value_of_an_older_installation_moves_into_the_save_and_never_overrides_a_newer_one()
    {
        csEncryptedPlayerPrefs.SetString("read", "old");
        csEncryptedPlayerPrefs.SetString("written", "old");

        Assert.Equal("old", Saved.Text("read"));
        Saved.Set("written", "new");
        CutPower();

        Assert.Equal(["old", "new"], [Saved.Text("read"), Saved.Text("written")]);
        // The old entries are emptied after the move, so they cannot come back later.
        Assert.Equal(["", ""], [Preferences.GetString("read"), Preferences.GetString("written")]);
    }

    // The check is the MD5 of "string_<preferenceKey>_<third salt>_old".
    [Theory]
    [InlineData("old", 2, "old")]
    [InlineData("edited", 2, "")]
    [InlineData("old", 1, "")]
    [InlineData("old", 5, "")]
    [InlineData("old", -1, "")]
    public void An_older_value_counts_only_with_its_check(string value, int saltIndex, string expected)
    {
        // Writes the three raw entries by hand, so that a case can get just one of them wrong. The
        // index counts from zero, which makes 2 the third salt; a wrong or impossible index reads
        // as absent and does not throw.
        Preferences.SetString(Key, value);
        Preferences.SetString(Key + "_encryption_check", "ab23a59726ed2f57e004eda7e8125abe");
        Preferences.SetInt(Key + "_used_key", saltIndex);

        Assert.Equal(expected, Saved.Text(Key));
    }
}
