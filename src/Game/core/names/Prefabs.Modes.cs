/*
 * Names the popups that open a dungeon and those that show its reward, for use with
 * Prefabs.Create. A new dungeon needs its texts listed here, because nothing in the class builds
 * them from the dungeon's name.
 */
namespace Zelvorn.Game.Core.Names;

// The popups of the dungeons.
public static partial class Prefabs
{
    public const string PopupMoveDungeon = "PopupMoveDungeon";

    public const string PopupStartDungeon = "PopupStartDungeon";
    public const string PopupStartPrisonDungeon = "PopupStartPrisonDungeon";
    public const string PopupStartLegacyDungeon = "PopupStartLegacyDungeon";
    public const string PopupStartTrainingDungeon = "PopupStartTrainingDungeon";
    public const string PopupStartAbyssDungeon = "PopupStartAbyssDungeon";
    public const string PopupStartDragonDungeon = "PopupStartDragonDungeon";
    public const string PopupSelectGodDungeon = "PopupSelectGodDungeon";
    public const string PopupDragonEggOpen = "PopupDragonEggOpen";

    /// <summary>
    /// A reward name cannot be worked out from its start popup. PopupStartPrisonDungeon does lead
    /// to PopupPrisonDungeonReward, but PopupStartAbyssDungeon belongs with
    /// PopupAbyssRebornDungeonReward.
    /// </summary>
    public const string PopupDungeonReward = "PopupDungeonReward";
    public const string PopupPrisonDungeonReward = "PopupPrisonDungeonReward";
    public const string PopupLegacyDungeonReward = "PopupLegacyDungeonReward";
    public const string PopupTrainingDungeonReward = "PopupTrainingDungeonReward";
    public const string PopupAbyssRebornDungeonReward = "PopupAbyssRebornDungeonReward";
    public const string PopupDragonDungeonReward = "PopupDragonDungeonReward";
    public const string PopupHeavenPoseidonReward = "PopupHeavenPoseidonReward";
}
