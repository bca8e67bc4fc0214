using System.Collections.Immutable;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>One legacy's entries in the save store and the rules that follow from them. It keeps nothing but the key.</summary>
public readonly partial record struct LegacyRecord(string Key)
{
    private const int PaidInZem = 2;
    private const int StartingStage = 5;
    private const int FlatAttack = 31;
    private const string StageUnit = "Stage";

    /// <summary>Every legacy, in the order of all lists. There is no 9 and no 10.</summary>
    public static readonly ImmutableArray<LegacyRecord> All =
        [.. Enumerable.Range(1, 8).Concat(Enumerable.Range(11, 34)).Select(Numbered)];

    /// <summary>Raised by drops in the legacy dungeon and by store packages.</summary>
    public static readonly ImmutableArray<LegacyRecord> DungeonLegacies =
        [.. new[] { 27, 28, 29, 30, 34, 36, 37, 39, 41 }.Select(Numbered)];

    /// <summary>Raised by drops in the sea god's dungeon.</summary>
    public static readonly ImmutableArray<LegacyRecord> HeavenLegacies = [.. new[] { 42, 43, 44 }.Select(Numbered)];

    /// <summary>Raised by dragon eggs and a store package.</summary>
    public static readonly LegacyRecord Dragon = Numbered(38);

    public int Number => Key[(Key.LastIndexOf('_') + 1)..].ToInt();

    public TableRow Row => GameTables.Legacies[Key];

    public string Name => Row.Translated(Columns.Name);

    public int Level => Saved.Level(Key);

    public bool IsOwned => Level != 0;

    /// <summary>The table's limit and the levels that dragon eggs have added to it.</summary>
    public int MaxLevel => Row.Int(Columns.MaxLev) + Counts.Int(StoreKeys.ExtendedMaxLevel(Key));

    public bool IsFromDungeon => DungeonLegacies.Contains(this);

    public bool IsFromHeaven => HeavenLegacies.Contains(this);

    /// <summary>Bought at random and then upgraded in the tab.</summary>
    public bool IsOrdinary => !IsFromDungeon && !IsFromHeaven && this != Dragon;

    /// <summary>The store key of the count that pays for its upgrades.</summary>
    public string Currency => Number == PaidInZem ? StoreKeys.Zem : StoreKeys.Food;

    public int UpgradePrice => Row.Int(Columns.Price) + Level * Row.Int(Columns.PriceAdd);

    /// <summary>What follows the figure of its effect, and of what a level adds to it.</summary>
    public string Unit => Number switch
    {
        FlatAttack => "",
        StartingStage => StageUnit,
        _ => "%",
    };

    public static LegacyRecord Numbered(int _number) => new(ItemKeys.Legacy(_number));

    /// <summary>Adds one level, whatever the limit. In the battle scene the stats and the tab catch up.</summary>
    public void Raise()
    {
        Saved.SetLevel(Key, Level + 1);
        Announce();
        csLegacyViewController.Find()?.RefreshPurchasedInfo();
    }
}
