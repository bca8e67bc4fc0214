namespace Zelvorn.Game.Core.Exchanges;

/// <summary>How the two sides of an exchange come together, and what a start does with one that a kill cut in two.</summary>
public enum Settlement
{
    /// <summary>Taken and given in one frame, so that any write holds both or neither.</summary>
    AtOnce,

    /// <summary>
    /// Taken now and given in a later frame, such as a run after its transition. The price is kept on record until the goods
    /// come; a start gives back a price still on record.
    /// </summary>
    Later,

    /// <summary>
    /// Given for a reply of the publisher's service, which keeps the other side: a code spent, a gift sent, a mail confirmed.
    /// The goods and a receipt are written together, and only once that write is on the disk is the service told. A start
    /// tells it again what it was not told; an offer made again for which a receipt is held pays nothing.
    /// </summary>
    FromService,

    /// <summary>
    /// Given for an order that the store has charged. As with the service, the store is told that the order is finished only
    /// once the goods are on the disk, and it offers an unfinished order again at the next start.
    /// </summary>
    FromStore,
}
