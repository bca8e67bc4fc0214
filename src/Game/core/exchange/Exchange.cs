using System;
using System.Numerics;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// The one way to pay and to be given. Every exchange names its <see cref="ExchangeKind"/>; what it moves changes inside it,
/// and its kind's <see cref="Settlement"/> says how a price and its goods stay together across a kill:
/// <list type="bullet">
/// <item><see cref="Settlement.AtOnce"/>: <see cref="Make"/> or <see cref="TryBuy"/> take and give in one frame.</item>
/// <item><see cref="Settlement.Later"/>: <see cref="TryPay"/> or <see cref="Use"/> take the price and keep it on record in one
/// frame; <see cref="Deliver"/> gives the goods and drops the record in a later one; a battle's start gives back any price
/// still on record (<see cref="RefundUndelivered"/>).</item>
/// <item><see cref="Settlement.FromService"/> and <see cref="Settlement.FromStore"/>: <see cref="Receive"/> gives the goods
/// with a receipt; the other side is told by the kind's teller once that write is on the disk.</item>
/// </list>
/// </summary>
public static class Exchange
{
    private static IExchangeBook Book => ExchangeParts.Current.Book();

    /// <summary>Opens an exchange of the kind for what is done until the scope is disposed.</summary>
    public static ExchangeScope Open(ExchangeKind _kind) => Book.Open(_kind);

    /// <summary>Takes and gives in this frame.</summary>
    public static void Make(ExchangeKind _kind, Action _deal)
    {
        using (Open(_kind))
            _deal();
    }

    /// <summary>Pays the price, if the count covers it, and hands the goods over in the same frame.</summary>
    /// <returns>False, with nothing taken or given, when the count is short.</returns>
    public static bool TryBuy(ExchangeKind _kind, string _countKey, BigInteger _price, Action _goods)
    {
        using (Open(_kind))
        {
            if (!Counts.TrySpend(_countKey, _price))
                return false;
            _goods();
            return true;
        }
    }

    /// <summary>Whether the game can keep what an exchange would give: false while the save cannot be written.</summary>
    public static bool CanKeep => !ExchangeParts.Current.Disk().IsFailingToWrite;

    /// <summary>Pays a price now for goods that come in a later frame, and keeps it on record until <see cref="Deliver"/>.</summary>
    public static bool TryPay(ExchangeKind _kind, string _countKey, BigInteger _price)
    {
        using (Open(_kind))
        {
            if (!Counts.TrySpend(_countKey, _price))
                return false;
        }
        PendingPrices.Keep(_kind, _countKey, _price);
        return true;
    }

    /// <summary>Sets a flag that stands for a price, such as the day's free fight, and keeps it on record until <see cref="Deliver"/>.</summary>
    public static void Use(ExchangeKind _kind, string _flagKey)
    {
        Saved.SetFlag(_flagKey);
        PendingPrices.Keep(_kind, _flagKey, null);
    }

    /// <summary>Whether a price of the kind is on record, waiting for its goods.</summary>
    public static bool IsPaid(ExchangeKind _kind) => PendingPrices.Holds(_kind);

    /// <summary>
    /// Hands over, in this frame, what a price on record paid for, and drops the record; the file is written at the frame's
    /// end. Without a record nothing is given.
    /// </summary>
    public static bool Deliver(ExchangeKind _kind, Action? _goods = null)
    {
        if (!PendingPrices.Drop(_kind))
            return false;
        using (Open(_kind))
            _goods?.Invoke();
        Saved.WriteFile();
        return true;
    }

    /// <summary>Gives back every price whose goods never came: they died with the game or the scene before them.</summary>
    public static void RefundUndelivered() => PendingPrices.RefundAll(Book);

    /// <summary>Whether a receipt is held for that order, code or mail of the kind.</summary>
    public static bool HasReceived(ExchangeKind _kind, string _id) => Receipts.Holds(_kind, _id);

    /// <summary>
    /// Gives what the other side owes for an order, code or mail, with a receipt of it, in this frame. Once that write is on
    /// the disk the kind's teller tells the other side. What was received before is not given again, and the other side is
    /// told again.
    /// </summary>
    /// <returns>False when a receipt was held already.</returns>
    public static bool Receive(ExchangeKind _kind, string _id, Action _goods)
    {
        if (Receipts.Holds(_kind, _id))
        {
            Book.TellAgain(_kind, _id);
            return false;
        }
        // The receipt comes first: a grant may write the save as it ends, as a mail's or a product's does, and a kill after that
        // write would otherwise find the goods without their receipt, and have them given again.
        Receipts.Hold(_kind, _id);
        using (Open(_kind))
            _goods();
        Book.HoldReceipt(_kind, _id);
        return true;
    }

    /// <summary>Names how the other side of the kind is told that its goods are kept, and tells it of every receipt untold.</summary>
    /// <param name="_tell">Gets the id of the receipt, and answers through <see cref="Told"/> once the other side knows.</param>
    public static void SetTeller(ExchangeKind _kind, Action<string> _tell) => Book.SetTeller(_kind, _tell);

    /// <summary>The other side knows of the receipt, so no start tells it again.</summary>
    public static void Told(ExchangeKind _kind, string _id) => Receipts.MarkTold(_kind, _id);
}
