using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Quests;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>The ways out of a dungeon, after its last monster's death or the hero's.</summary>
public static class DungeonExit
{
    /// <summary>Shows the transition, which ends the mode and opens its results.</summary>
    public static void Begin(csPlayGameController _hub, PopupState _transition = PopupState.PopupState_DungeonOut)
    {
        _hub.mStageController.mReloading = true;
        _hub.mStageController.StopTimeFlow();
        _hub.mPopupController.ShowMoveDungeonEffect(_transition);
    }

    /// <summary>Leaves in the middle of a fight.</summary>
    public static void Abandon(csPlayGameController _hub, PopupState _transition = PopupState.PopupState_DungeonOut)
    {
        ClearField(_hub);
        Begin(_hub, _transition);
    }

    /// <summary>An abyss run ends in a rebirth, however it ends; the run is stored as over when the rebirth takes effect.</summary>
    /// <param name="_lastFloorHonour">What the last floor pays, if the run was won; it goes into the run's honour then.</param>
    public static void EndAbyssRun(csPlayGameController _hub, BigInteger _lastFloorHonour = default)
    {
        ClearField(_hub);
        csQuestController.GetQuestController()!.Enabled = false;
        _hub.mCoinController.AllCoinClean();
        _hub.mPetGameController.Listener(Tags.RebirthRefresh);
        csDataReadWriteManager.GetInstance().AutoSaveRepeat();
        _hub.mPopupController.ShowRebirthEffect(RecycleModes.Abyss, _lastFloorHonour);
    }

    private static void ClearField(csPlayGameController _hub)
    {
        _hub.mStageController.mReloading = true;
        _hub.mCurrentGameMode = GameModeType.GameModeType_Normal;
        _hub.mMonsterFactory.RemoveAllMonster();
    }
}
