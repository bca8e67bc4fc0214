using System.Collections.Immutable;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Online.Store;

/// <summary>What a package holds. The granting and the shop's popups both read it, so that they cannot disagree.</summary>
/// <param name="Soldiers">Their numbers.</param>
/// <param name="Legacy">The number of the legacy that gains a level.</param>
/// <param name="Costume">An item key.</param>
public sealed record Goods(
    ImmutableArray<int> Soldiers, int Zem, int? Legacy = null, int Honour = 0, int Essence = 0, string? Costume = null)
{
    public static readonly Goods Beginner = new([25], Zem: 200, Legacy: 3);
    public static readonly Goods Champions = new([31, 32, 33, 35, 37, 38], Zem: 1500);
    public static readonly Goods Expert = new([29], Zem: 300, Honour: 500);
    public static readonly Goods Dragon = new([43], Zem: 200, Legacy: 38, Costume: ItemKeys.DragonArmor);
    public static readonly Goods GoldArmor = new([], Zem: 300, Essence: 300, Costume: ItemKeys.GoldArmor);
    public static readonly Goods Gems = new([], Zem: 600, Legacy: 37);
    public static readonly Goods Sephia = new([39], Zem: 300, Legacy: 29);
    public static readonly Goods Totem = new([42], Zem: 300, Legacy: 37);
    public static readonly Goods Seturn = new([28], Zem: 300, Legacy: 27);
    public static readonly Goods Yumra = new([44], Zem: 300, Legacy: 39);
    public static readonly Goods Rucifer = new([41], Zem: 300, Legacy: 29);
    public static readonly Goods GodEssence = new([], Zem: 300, Legacy: 39, Essence: 1000);

    /// <summary>The day package on each day of its round.</summary>
    public static readonly ImmutableArray<Goods> ByDay = [Gems, Sephia, Totem, Seturn, Yumra, Rucifer, GodEssence];
}
