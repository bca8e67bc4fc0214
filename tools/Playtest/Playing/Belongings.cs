using System.Linq;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Dragon;

namespace Zelvorn.Playtest.Playing;

/// <summary>What the player has gathered. A zero after a long game means that something is out of a player's reach.</summary>
public sealed record Belongings(
    int Soldiers, int Promotions, int Legacies, int PetLevels, int CostumeLevels, int Awakenings, int DragonLevel, int EggPrizes)
{
    public static Belongings Count() => new(
        SoldierRecord.OwnedCount,
        SoldierRecord.All.Sum(soldier => soldier.GradeLevel),
        LegacyRecord.All.Count(legacy => legacy.IsOwned),
        Saved.Level(ItemKeys.HealingPet) + Saved.Level(ItemKeys.DamagePet),
        Saved.Level(ItemKeys.ArmorNew2),
        Awakening.Count,
        FloorLadder.Dragon.Floor.Value,
        Saved.Level(ItemKeys.DragonArmor) + LegacyRecord.Dragon.Level + (DragonEgg.Soldier.IsOwned ? 1 : 0));
}
