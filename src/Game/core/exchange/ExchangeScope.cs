using System;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>An exchange that is open: the counts it moves change while it lasts. Dispose it where the exchange ends.</summary>
public sealed class ExchangeScope(IExchangeBook _book, ExchangeKind _kind, bool _isRefund) : IDisposable
{
    public ExchangeKind Kind => _kind;

    /// <summary>Gives back what the kind takes, as a start does with a price whose goods never came.</summary>
    public bool IsRefund => _isRefund;

    public void Dispose() => _book.Close(this);
}
