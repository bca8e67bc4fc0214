using System;
using System.Collections.Generic;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// One way of paying or being given something, declared once in <see cref="ExchangeKinds"/>. Whatever changes a count of
/// <see cref="GoodsCounts"/> does so inside an exchange of a kind that names that count.
/// </summary>
/// <param name="Name">Unique. It names the exchange in the save's records, in the log and in the sweep of kills; stored, so
/// part of the save format.</param>
/// <param name="Takes">The counts it may take: each a key, or the stem of a family of keys followed by
/// <see cref="AnyEnding"/>.</param>
/// <param name="Gives">The counts it may give, the same way.</param>
public sealed record ExchangeKind(string Name, Settlement Settlement, IReadOnlyList<string> Takes, IReadOnlyList<string> Gives)
{
    public const string AnyEnding = "*";

    /// <summary>
    /// For goods from the service or the store: the start of the save's key that holds a receipt, followed by the id of the
    /// order, code or mail. Stored, so part of the save format.
    /// </summary>
    public string ReceiptStem { get; init; } = "";

    /// <summary>Whether the kind may change the count: take it when it falls, give it when it rises.</summary>
    public bool Moves(string _countKey, bool _isTaking)
    {
        // Asked at every change to goods, which a fight makes every frame: nothing here may allocate.
        IReadOnlyList<string> named = _isTaking ? Takes : Gives;
        for (int i = 0; i < named.Count; i++)
        {
            if (Names(named[i], _countKey))
                return true;
        }
        return false;
    }

    private static bool Names(string _named, string _countKey) => _named.EndsWith(AnyEnding, StringComparison.Ordinal)
        ? _countKey.AsSpan().StartsWith(_named.AsSpan(0, _named.Length - AnyEnding.Length), StringComparison.Ordinal)
        : _named == _countKey;

    public override string ToString() => Name;
}
