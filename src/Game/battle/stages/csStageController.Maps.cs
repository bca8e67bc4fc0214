/*
 * Chooses the backdrop for a stage or dungeon floor and then redraws the caption to match.
 * ShowFloorMap goes by the current mode, so the mode must be set before it is called, as
 * ClearFloor makes sure.
 */
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Battle.Stages;

// The backdrop and its caption change together, while the cover hides them.
public sealed partial class csStageController
{
    private void ShowStageMap()
    {
        Factory.SettingMapType(GetStageInfo(), false);
        RefreshStageStatus(0, Mode);
    }

    private void ShowFloorMap()
    {
        switch (Mode)
        {
            // Castle and prison pass the floor's table row to the factory; the other dungeons'
            // backdrops are requested without one.
            case GameModeType_DefaultDungeon: Factory.SettingDungeonMap(GetDungeonInfo()); break;
            case GameModeType_PrisonDungen: Factory.SettingPrisonDungeonMap(GetPrisonDungeonInfo()); break;
            case GameModeType_LegacyDungeon: Factory.SettingLegacyDungeonMap(); break;
            case GameModeType_TrainingDungeon: Factory.SettingTrainingDungeonMap(); break;
            case GameModeType_AbyssReborn: Factory.SettingAbyssRebornDungeonMap(); break;
            case GameModeType_DragonDungeon: Factory.SettingDragonDungeonMap(); break;
            case GameModeType_HeavenPoseidonDungeon: Factory.SettingHeavenPoseidonDungeonMap(); break;
        }
        // Also reached by a mode without a case above, which keeps its backdrop.
        RefreshStageStatus(0, Mode);
    }
}
