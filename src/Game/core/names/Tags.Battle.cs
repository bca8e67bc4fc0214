/*
 * Names the tags that drive a fight: dungeon start and end, story and rebirth reports, and the
 * changes of stage or floor. A change of level runs in two steps around the stage cover, with a
 * Move tag while the scene is hidden and a Start tag once it is visible again. Each kind of
 * dungeon has its own tags, so a receiver can tell from the text alone which kind is advancing.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Tags
{
    public const string Attack = "ATTACK";
    public const string StartDungeon = "StartDungeon";
    public const string EndDungeon = "EndDungeon";
    /// <summary>
    /// The text is spelt "Redey", unlike the constant; senders that write it by hand must use that
    /// spelling.
    /// </summary>
    public const string ReadyToEndDungeon = "RedeyToEndDungeon";
    public const string FirstTutorialClear = "FirstTutorialClear";
    public const string ShowGetBossMode = "ShowGetBossMode";
    public const string ReadySoldierMonster = "ReadySoldierMonster";
    public const string StageStoryDone = "StageAvataMessageDone";
    public const string RebirthByPoseidon = "RebirthActionBy_HeavenPoseidon";

    // The stage cover reports "Move" once it has closed and "Start" once it has opened again.
    public const string MoveNextLevel = "Move_Next_Level";
    public const string StartNextLevel = "Start_Next_Level";
    public const string MovePrevLevel = "Move_Prev_Level";
    /// <summary>
    /// Adds "_Boss" to the text of MovePrevLevel, so a prefix test would take it for the ordinary
    /// step back.
    /// </summary>
    public const string MovePrevLevelBoss = "Move_Prev_Level_Boss";
    public const string StartPrevLevel = "Start_Prev_Level";
    public const string MoveNextDungeonLevel = "Move_Next_Dungeon_Level";
    public const string StartNextDungeonLevel = "Start_Next_Dungeon_Level";
    public const string MoveNextPrisonLevel = "Move_Next_PrisonDungeon_Level";
    public const string StartNextPrisonLevel = "Start_Next_PrisonDungeon_Level";
    public const string MoveNextLegacyLevel = "Move_Next_Legacy_Dungeon_Level";
    public const string StartNextLegacyLevel = "Start_Next_Legacy_Dungeon_Level";
    public const string MoveNextTrainingLevel = "Move_Next_Training_Dungeon_Level";
    public const string StartNextTrainingLevel = "Start_Next_Training_Dungeon_Level";
    public const string MoveNextAbyssLevel = "Move_Next_Abyss_Reborn_Dungeon_Level";
    public const string StartNextAbyssLevel = "Start_Next_Abyss_Reborn_Dungeon_Level";
    public const string MoveNextPoseidonLevel = "Move_Next_Heaven_Poseidon_Dungeon_Level";
    public const string MoveCurrentStage1 = "Move_CurrentStage_1";
    /// <summary>
    /// Differs from MoveCurrentStage1 only by "_NORMAL" and needs a whole-text comparison too.
    /// </summary>
    public const string MoveCurrentStage1Normal = "Move_CurrentStage_1_NORMAL";
    public const string MoveCurrentStage2 = "Move_CurrentStage_2";
    public const string ResetStageAnim1 = "ResetStageAnim_1";
    public const string ResetStageAnim2 = "ResetStageAnim_2";
}
