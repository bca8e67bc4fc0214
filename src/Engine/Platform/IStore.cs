using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

/// <summary>A purchase that the store has charged, by the id under which the store knows it.</summary>
public sealed record StoreOrder(string Id, string Product);

/// <summary>
/// The market's billing client. As a real store does, it keeps a charged order unfinished until the game says that its goods
/// are kept, and offers it again at every start until then.
/// </summary>
public interface IStore
{
    /// <param name="answer">Gets the price text, in the player's currency, of each product that the store knows.</param>
    void QueryPrices(IReadOnlyList<string> products, Action<IReadOnlyDictionary<string, string>> answer);

    /// <param name="onPaid">Runs once the product is charged; never for a purchase that is cancelled or fails.</param>
    void Purchase(string product, Action<StoreOrder> onPaid);

    /// <summary>The goods of the order are kept: the store no longer offers it.</summary>
    void Finish(string orderId);

    /// <summary>The orders charged and not finished, oldest first.</summary>
    IReadOnlyList<StoreOrder> Unfinished();
}
