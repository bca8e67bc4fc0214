namespace Zelvorn.Game.Collection.Heroes;

/// <summary>One of the three stats that awakening unlocks.</summary>
public sealed class csItemListHeroBase_NewStat : StatCell
{
    protected override int MaxLevelInForce() => Awakening.MaxStatLevel(Awakening.Count);
}
