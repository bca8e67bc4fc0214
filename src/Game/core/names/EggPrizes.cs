/*
 * Lower-case texts saved under one store key; a respelled one no longer matches a result already
 * stored.
 */
namespace Zelvorn.Game.Core.Names;

/// <summary>The values of <see cref="StoreKeys.DragonEggNextResult"/>.</summary>
public static class EggPrizes
{
    public const string Armor = "armor";
    public const string Eye = "eye";
    public const string Soldier = "soldier";
    public const string Legacy = "legacy";
}
