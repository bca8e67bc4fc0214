using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// Keeps the exchanges of a run: those open now, against which every change to goods is checked; the kinds met, which the
/// sweep of kills must know; and the receipts whose other side is to be told once they are on the disk.
/// </summary>
public sealed class csExchangeBook : Component
{
    private static readonly PerRun<csExchangeBook> _instance = new();

    private readonly List<ExchangeScope> mOpen = [];
    private readonly HashSet<string> mMet = [];
    private readonly Dictionary<ExchangeKind, Action<string>> mTellers = [];

    /// <summary>Receipts to tell of, each with the number of the write that must be on the disk first.</summary>
    private readonly Dictionary<(ExchangeKind Kind, string Id), long> mToTell = [];

    public static csExchangeBook GetInstance() => _instance.GetOrCreate("ExchangeBook");

    /// <summary>The names of the kinds of exchange made in this run.</summary>
    public IReadOnlySet<string> Met => mMet;

    public ExchangeScope Open(ExchangeKind _kind, bool _isRefund = false)
    {
        if (ExchangeKinds.Named(_kind.Name) != _kind)
            EngineLog.Defect($"The exchange \"{_kind}\" is not among the declared kinds.");
        mMet.Add(_kind.Name);
        var scope = new ExchangeScope(this, _kind, _isRefund);
        mOpen.Add(scope);
        return scope;
    }

    public void Close(ExchangeScope _scope) => mOpen.Remove(_scope);

    /// <summary>Checks a change to a count against the exchanges open now.</summary>
    public void Witness(string _countKey, BigInteger _before, BigInteger _after)
    {
        if (_before == _after || !GoodsCounts.All.Contains(_countKey))
            return;
        bool isTaking = _after < _before;
        if (mOpen.Count == 0)
            EngineLog.Defect($"{_countKey} went from {_before.ToText()} to {_after.ToText()} outside any exchange, "
                + $"in {ChangedAt.Caller()}.");
        else if (!IsNamedByAnOpenKind(_countKey, isTaking))
            EngineLog.Defect($"{string.Join(" in ", mOpen.Select(scope => scope.Kind.Name).Reverse())} "
                + $"{(isTaking ? "took" : "gave")} {_countKey}, which its kind does not name, in {ChangedAt.Caller()}.");
    }

    private bool IsNamedByAnOpenKind(string _countKey, bool _isTaking)
    {
        foreach (ExchangeScope scope in mOpen)
        {
            if (scope.Kind.Moves(_countKey, _isTaking ^ scope.IsRefund))
                return true;
        }
        return false;
    }

    public void HoldReceipt(ExchangeKind _kind, string _id)
    {
        Receipts.Hold(_kind, _id);
        // The goods may have written the save, receipt and all, as they were handed over.
        mToTell[(_kind, _id)] = csDataReadWriteManager.GetInstance().WriteNumberHoldingAll;
        Saved.WriteFile();
    }

    /// <summary>The other side offered again what a receipt is held for: what it was told may not have reached it.</summary>
    public void TellAgain(ExchangeKind _kind, string _id) => mToTell.TryAdd((_kind, _id), 0);

    public void SetTeller(ExchangeKind _kind, Action<string> _tell)
    {
        mTellers[_kind] = _tell;
        // What a start found untold has been on the disk since before it.
        foreach ((string kind, string id) in Receipts.Untold().Where(entry => entry.Kind == _kind.Name))
            mToTell.TryAdd((_kind, id), 0);
    }

    protected override void OnUpdate()
    {
        if (mToTell.Count == 0)
            return;
        long landed = csDataReadWriteManager.GetInstance().LandedWriteNumber;
        foreach (((ExchangeKind kind, string id), long needed) in mToTell.ToList())
        {
            if (needed > landed || !mTellers.TryGetValue(kind, out Action<string>? tell))
                continue;
            mToTell.Remove((kind, id));
            tell(id);
        }
    }
}
