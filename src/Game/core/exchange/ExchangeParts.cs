using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// The book and the disk that the exchanges of a run use, taken from the run's services. Both are reached when they are
/// needed, since they live in the run and a relaunch makes them again; a test sets parts of its own.
/// </summary>
public sealed record ExchangeParts(Func<IExchangeBook> Book, Func<IExchangeDisk> Disk)
{
    /// <summary>The game's own: the run's <see cref="csExchangeBook"/> and its save.</summary>
    public static ExchangeParts OfTheGame { get; } =
        new(csExchangeBook.GetInstance, csDataReadWriteManager.GetInstance);

    /// <summary>The parts of the running game.</summary>
    public static ExchangeParts Current => App.Service<ExchangeParts>();
}
