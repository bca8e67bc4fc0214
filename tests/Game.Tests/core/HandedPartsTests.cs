using System;
using System.Collections.Generic;
using System.Numerics;
using Xunit;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Tests.Core;

/// <summary>The exchanges use the book and the disk that the run's services hand them, not ones they find themselves.</summary>
public sealed class HandedPartsTests : CoreTest
{
    [Fact]
    public void A_receipt_goes_into_the_handed_book_and_is_told_only_once_the_handed_disk_has_its_write()
    {
        // Numbers far above those of the game's own save, which writes here as well: only they may hold back the telling.
        var disk = new HeldDisk { Holding = 1000, Landed = 999 };
        var book = new RecordingBook(csExchangeBook.GetInstance());
        Game.Runtime.Services.Set(new ExchangeParts(() => book, () => disk));
        List<string> told = [];
        Exchange.SetTeller(ExchangeKinds.Coupon, told.Add);

        Assert.True(Exchange.Receive(ExchangeKinds.Coupon, "CODE", () => Counts.Add(StoreKeys.Zem, 7)));
        Game.Step(5);
        Assert.Empty(told);
        disk.Landed = 1000;
        Game.Step();

        Assert.Equal(["CODE"], told);
        Assert.Equal(["open COUPON", $"{StoreKeys.Zem} 0 to 7", "receipt COUPON CODE"], book.Record);
        Assert.True(Exchange.CanKeep);
        disk.IsFailingToWrite = true;
        Assert.False(Exchange.CanKeep);
    }

    private sealed class HeldDisk : IExchangeDisk
    {
        public bool IsFailingToWrite { get; set; }

        public long Holding { get; set; }

        public long Landed { get; set; }

        long IExchangeDisk.WriteNumberHoldingAll => Holding;

        long IExchangeDisk.LandedWriteNumber => Landed;
    }

    /// <summary>Writes down what the exchanges ask of it, and leaves the keeping to the game's book.</summary>
    private sealed class RecordingBook(IExchangeBook _inner) : IExchangeBook
    {
        public List<string> Record { get; } = [];

        public IReadOnlySet<string> Met => _inner.Met;

        public ExchangeScope Open(ExchangeKind _kind, bool _isRefund = false)
        {
            Record.Add($"open {_kind.Name}");
            return _inner.Open(_kind, _isRefund);
        }

        public void Close(ExchangeScope _scope) => _inner.Close(_scope);

        public void Witness(string _countKey, BigInteger _before, BigInteger _after)
        {
            if (_before != _after)
                Record.Add($"{_countKey} {_before} to {_after}");
            _inner.Witness(_countKey, _before, _after);
        }

        public void HoldReceipt(ExchangeKind _kind, string _id)
        {
            Record.Add($"receipt {_kind.Name} {_id}");
            _inner.HoldReceipt(_kind, _id);
        }

        public void TellAgain(ExchangeKind _kind, string _id) => _inner.TellAgain(_kind, _id);

        public void SetTeller(ExchangeKind _kind, Action<string> _tell) => _inner.SetTeller(_kind, _tell);
    }
}
