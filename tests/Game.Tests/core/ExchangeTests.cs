/*
 * Pins down how goods in the save may change: inside an open exchange whose kind names them, with
 * a fault reported for anything else. The first two tests make one change, collect the faults it
 * raises and read their messages. The last follows payments, a used free fight and a receipt
 * through a sudden restart, to show that each is settled once.
 */
using System.Runtime.CompilerServices;
using Xunit;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

/// <summary>The rules that the one way of paying and granting keeps of itself.</summary>
public sealed class ExchangeTests : CoreTest
{
    /// <summary>
    /// Gives the amount and notes the line of its own call, so the expected line number follows the
    /// code when it moves.
    /// </summary>
    private static int FiveAt(out int line, [CallerLineNumber] int at = 0)
    {
        line = at;
        return 5;
    }

    private const string Outside = "outside any exchange", Unnamed = "which its kind does not name";

    /// <summary>
    /// The direction matters as well as the counter: STAT_POINT may take Zem away but not add it.
    /// AwakenCount needs no exchange, and writing Gold back at the same 5 raises no fault.
    /// </summary>
    [Theory]
    [InlineData("", StoreKeys.Zem, 0, 5, Outside)]
    [InlineData("", StoreKeys.AwakenCount, 0, 1, "")]
    [InlineData("STAT_POINT", StoreKeys.Zem, 5, 0, "")]
    [InlineData("STAT_POINT", StoreKeys.StatPoints, 0, 1, "")]
    [InlineData("STAT_POINT", StoreKeys.Zem, 0, 5, Unnamed)]
    [InlineData("STAT_POINT", StoreKeys.Gold, 5, 0, Unnamed)]
    [InlineData("EQUIPMENT_LEVEL", StoreKeys.Gold, 5, 5, "")]
    public void Goods_change_only_inside_an_exchange_whose_kind_names_them(
        string kind, string countKey, int before, int after, string defect)
    {
        // Done before faults are collected, so that the change under test is the one judged.
        new PreparedSave().Count(countKey, before);

        var faults = Game.CollectFaults(() =>
        {
            // A using statement accepts null and then closes nothing, which gives the case without
            // an exchange.
            using (kind == "" ? null : Exchange.Open(ExchangeKinds.Named(kind)!))
                Counts.Set(countKey, after);
        });

        if (defect == "")
            Assert.Empty(faults);
        else
            Assert.Contains(defect, Assert.Single(faults).Message);
        // A fault is a report and does not stop the change; the new value is stored either way.
        Assert.Equal(after, Counts.Int(countKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("STAT_POINT")]
    public void A_change_to_goods_outside_its_exchange_names_the_line_that_made_it(string kind)
    {
        int line = 0;
        var faults = Game.CollectFaults(() =>
        {
            using (kind == "" ? null : Exchange.Open(ExchangeKinds.Named(kind)!))
                Counts.Add(StoreKeys.Zem, FiveAt(out line));
        });

        Assert.EndsWith($"in {nameof(ExchangeTests)}.{nameof(A_change_to_goods_outside_its_exchange_names_the_line_that_made_it)} "
            + $"({nameof(ExchangeTests)}.cs:{line}).", Assert.Single(faults).Message);
    }

    [Fact]
    public void A_price_on_record_comes_back_once_after_a_kill_and_a_receipt_pays_once()
    {
        new PreparedSave().Zem(30).Count(StoreKeys.PiecesOfMemory, 5);
        Assert.True(Exchange.TryPay(ExchangeKinds.DungeonEntry, StoreKeys.Zem, 10));
        // Six pieces cost more than the five there are, so nothing is taken and no price goes on
        // record.
        Assert.False(Exchange.TryPay(ExchangeKinds.Awakening, StoreKeys.PiecesOfMemory, 6));
        Exchange.Use(ExchangeKinds.WantedFight, StoreKeys.WantedFought("1"));
        Assert.True(Exchange.Receive(ExchangeKinds.Coupon, "CODE", () => Counts.Add(StoreKeys.Zem, 7)));
        CutPower();

        // The first call returns the 10 Zem and the free fight; the second finds nothing left to
        // return.
        Exchange.RefundUndelivered();
        Exchange.RefundUndelivered();
        Assert.False(Exchange.Deliver(ExchangeKinds.DungeonEntry, () => Counts.Add(StoreKeys.Zem, 100)));
        Assert.False(Exchange.Receive(ExchangeKinds.Coupon, "CODE", () => Counts.Add(StoreKeys.Zem, 7)));

        // 30 - 10 + 7 + 10 makes 37. The late delivery and the repeated code add nothing, because
        // the price was already refunded and the receipt already used.
        Assert.Equal((37, 5, false), (Counts.Int(StoreKeys.Zem), Counts.Int(StoreKeys.PiecesOfMemory),
            Saved.Has(StoreKeys.WantedFought("1"))));
    }
}
