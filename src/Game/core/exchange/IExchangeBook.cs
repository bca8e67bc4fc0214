using System;
using System.Collections.Generic;
using System.Numerics;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// What the exchanges of a run are kept in: <see cref="csExchangeBook"/> in the game, or a book of a test's own, handed in
/// through <see cref="ExchangeParts"/>.
/// </summary>
public interface IExchangeBook
{
    /// <summary>The names of the kinds of exchange made in this run.</summary>
    IReadOnlySet<string> Met { get; }

    /// <summary>Opens an exchange; a refund gives back what the kind takes.</summary>
    ExchangeScope Open(ExchangeKind _kind, bool _isRefund = false);

    void Close(ExchangeScope _scope);

    /// <summary>Checks a change to a count against the exchanges open now.</summary>
    void Witness(string _countKey, BigInteger _before, BigInteger _after);

    /// <summary>Keeps a receipt, to be told of once the write that holds it is on the disk.</summary>
    void HoldReceipt(ExchangeKind _kind, string _id);

    /// <summary>The other side offered again what a receipt is held for.</summary>
    void TellAgain(ExchangeKind _kind, string _id);

    void SetTeller(ExchangeKind _kind, Action<string> _tell);
}
