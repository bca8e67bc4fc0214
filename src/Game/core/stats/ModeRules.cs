
namespace Zelvorn.Game.Core.Stats;

/// <summary>How a game mode changes the hero's attack, defence and hit points.</summary>
/// <param name="UsesStarterGear">Tier-1 equipment and 100 hit points stand in for the hero's own, with no stage bonus.</param>
/// <param name="UsesLegacyAttack">Legacy 31, once owned, replaces the weapon's attack.</param>
public sealed record ModeRules(bool UsesStarterGear, bool UsesLegacyAttack, bool AddsTeamHp, bool AddsDragonBonus = false)
{
    /// <summary>The stage ladder, a wanted soldier and the sea god.</summary>
    public static readonly ModeRules Ladder = new(UsesStarterGear: false, UsesLegacyAttack: false, AddsTeamHp: true);

    /// <summary>The castle and the prison.</summary>
    public static readonly ModeRules Doors = new(UsesStarterGear: true, UsesLegacyAttack: false, AddsTeamHp: false);

    /// <summary>The legacy dungeon, the abyss and the training hall.</summary>
    public static readonly ModeRules Floors = new(UsesStarterGear: true, UsesLegacyAttack: true, AddsTeamHp: true);

    public static readonly ModeRules Dragon = Floors with { AddsDragonBonus = true };
}
