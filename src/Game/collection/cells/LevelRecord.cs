using System.Numerics;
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

    /// <summary>Adds one level and pays for it, if the count covers the price.</summary>
    public bool TryBuy(string _currencyKey, BigInteger _price)
    {
        if (!Counts.CanAfford(_currencyKey, _price))
            return false;

        Add(1);
        Counts.Subtract(_currencyKey, _price);
        return true;
    }
}
