using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

/// <summary>The market's billing client.</summary>
public interface IStore
{
    /// <param name="answer">Gets the price text, in the player's currency, of each product that the store knows.</param>
    void QueryPrices(IReadOnlyList<string> products, Action<IReadOnlyDictionary<string, string>> answer);

    /// <param name="onCompleted">Runs once the product is paid for; never for a purchase that is cancelled or fails.</param>
    void Purchase(string product, Action onCompleted);
}
