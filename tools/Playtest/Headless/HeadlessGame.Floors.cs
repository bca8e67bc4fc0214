using Zelvorn.Game.Battle.Stages;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect;

namespace Zelvorn.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Opens a way off the stage ladder from the battle's menu: a dungeon's gate, or the wanted posters.</summary>
    public void OpenGate(string way)
    {
        Click("Hud/Menu");
        Click($"PopupMenu/{way}");
    }

    /// <summary>Goes to a dungeon's floor past its entry popup, and waits until play has begun there.</summary>
    public void EnterFloor(GameModeType mode, int floor)
    {
        FloorLadder.Of(mode)!.Floor.Value = floor;
        Hub.SetIsPlayingGame(false);
        if (mode == GameModeType.GameModeType_AbyssReborn)
            Hub.AbyssReborn(true);
        else
            Hub.mPopupController.ShowMoveDungeonEffect(TransitionInto(mode));
        WaitUntil(() => IsPlaying);
    }

    private static PopupState TransitionInto(GameModeType mode) => mode switch
    {
        GameModeType.GameModeType_DefaultDungeon => PopupState.PopupState_DungeonIn,
        GameModeType.GameModeType_PrisonDungen => PopupState.PopupState_PrisonDungeonIn,
        GameModeType.GameModeType_LegacyDungeon => PopupState.PopupState_LegacyDungeonIn,
        GameModeType.GameModeType_TrainingDungeon => PopupState.PopupState_TrainingDungeonIn,
        GameModeType.GameModeType_DragonDungeon => PopupState.PopupState_DragonDungeonIn,
        _ => PopupState.PopupState_HeavenDungeonPoseidonIn,
    };
}
