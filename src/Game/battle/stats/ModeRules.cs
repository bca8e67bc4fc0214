using Zelvorn.Game.Battle.Hub;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Battle.Stats;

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

    public static ModeRules Of(csPlayGameController.GameModeType _mode) => _mode switch
    {
        GameModeType_DefaultDungeon or GameModeType_PrisonDungen => Doors,
        GameModeType_LegacyDungeon or GameModeType_AbyssReborn or GameModeType_TrainingDungeon => Floors,
        GameModeType_DragonDungeon => Dragon,
        _ => Ladder,
    };
}
