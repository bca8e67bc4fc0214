using System.Numerics;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>The stored level of an item as its row sees it: an empty record takes the start level at the first read.</summary>
public readonly record struct LevelRecord(string ItemKey, int StartLevel = 0)
{
    public int Read()
    {
        if (Saved.Unmarked(StoreKeys.Level(ItemKey), Markers.Level) == "")
            Write(StartLevel);
        return Saved.Level(ItemKey);
    }

    public void Write(int _level) => Saved.SetLevel(ItemKey, _level);

    public void Add(int _levels) => Write(Read() + _levels);

    /// <summary>Pays for one level, if the count covers the price, and adds it.</summary>
    public bool TryBuy(ExchangeKind _kind, string _currencyKey, BigInteger _price)
    {
        LevelRecord record = this;
        return Exchange.TryBuy(_kind, _currencyKey, _price, () => record.Add(1));
    }
}
