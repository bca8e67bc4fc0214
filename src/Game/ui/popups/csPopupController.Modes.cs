/*
 * Opens the entry, reward and mission popups of the game modes, each on top of the controller's
 * shared stack. Most methods use Push, which creates the prefab, covers the popup below, stacks
 * the new one and returns its component to be filled at once. Two entries pass no data and stop at
 * CreatePopupDefault. No method here waits for a popup to close: a result comes back only through
 * a listener, where one is passed. Since these calls skip the announcement queue, the popup opens
 * at once over whatever is showing.
 */
using System.Collections.Generic;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Dragon;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Game.Modes.Results;

namespace Zelvorn.Game.Ui.Popups;

// The entries and results of the dungeons, and the missions.
public sealed partial class csPopupController
{
    /// <summary>
    /// The returned object is dropped, since closing goes through the stack, which keeps its own
    /// reference.
    /// </summary>
    public void ShowSelectGodDungeonPopup() => CreatePopupDefault(Prefabs.PopupSelectGodDungeon);

    public void ShowPopupGetBossSoldier() => Push<csPopupGetBossSoldier>(Prefabs.PopupGetBossSoldier).ShowPopup(this);

    public void ShowStartAbyssDungeonPopup() => CreatePopupDefault(Prefabs.PopupStartAbyssDungeon);

    public void ShowDungeonStartPopup() =>
        Push<csPopupStartDungeonController>(Prefabs.PopupStartDungeon).ShowDungeonEnterPopup(this);

    public void ShowPrisonDungeonStartPopup() =>
        Push<csPopupStartPrisonDungeon>(Prefabs.PopupStartPrisonDungeon).ShowDungeonEnterPopup(this);

    public void ShowLegacyDungeonStartPopup() => Push<csPopupStartLegacyDungeon>(Prefabs.PopupStartLegacyDungeon).ShowPopup(this);

    /// <summary>
    /// RefreshUIState takes no controller, unlike the other entries' show methods, so this popup
    /// relies on CreatePopupDefault having set mPopupController before the call.
    /// </summary>
    public void ShowDragonDungeonStartPopup() =>
        Push<csPopupStartDragonDungeon>(Prefabs.PopupStartDragonDungeon).RefreshUIState();

    public void ShowTrainingDungeonStartPopup() =>
        Push<csPopupStartTrainingDungeon>(Prefabs.PopupStartTrainingDungeon).ShowDungeonEnterPopup(this);

    public void ShowDungeonRewardPopup() => Push<csPopupDungeonReward>(Prefabs.PopupDungeonReward).ShowPopup(this);

    public void ShowPrisonDungeonRewardPopup() =>
        Push<csPopupPrisonDungeonReward>(Prefabs.PopupPrisonDungeonReward).ShowPopup(this);

    public void ShowTrainingDungeonRewardPopup() =>
        Push<csPopupTrainingDungeonReward>(Prefabs.PopupTrainingDungeonReward).ShowPopup(this);

    public void ShowDragonDungeonRewardPopup() =>
        Push<csPopupDragonDungeonReward>(Prefabs.PopupDragonDungeonReward).ShowPopup(this);

    public void ShowLegacyDungeonReward() => Push<csPopupLegacyDungeonReward>(Prefabs.PopupLegacyDungeonReward).ShowPopup(this);

    public void ShowAbyssDungeonReward() =>
        Push<csPopupAbyssRebornDungeonReward>(Prefabs.PopupAbyssRebornDungeonReward).ShowPopup(this);

    /// <summary>
    /// The one reward here that takes a listener and a tag; a null listener is allowed.
    /// </summary>
    public void ShowPopupRewardDungeonPoseidon(csEventListener? _listener, string _tag) =>
        Push<csPopupHeavenPoseidonReward>(Prefabs.PopupHeavenPoseidonReward).ShowPopup(this, _listener, _tag);

    /// <summary>
    /// The type and the legacy key are passed on unchecked, so the caller must supply a pair that
    /// belongs together.
    /// </summary>
    public void ShowDragonEggOpen(csPopupDragonHatchResult.REWARD_TYPE _type, string _legacyKey) =>
        Push<csPopupDragonHatchResult>(Prefabs.PopupDragonEggOpen).ShowPopup(this, _type, _legacyKey);

    public void ShowPopupSoldierQuestInfo() => Push<csPopupSoldierQuestInfo>(Prefabs.PopupSoldierQuestInfo).ShowPopup(this);

    /// <summary>
    /// The dictionary is handed over itself, not copied, so the caller should not change it
    /// afterwards.
    /// </summary>
    public void ShowPopupSoldierQuestReward(Dictionary<string, string> _info) =>
        Push<csPopupSoldierQuestReward>(Prefabs.PopupSoldierQuestReward).ShowPopup(this, _info);

    public void ShowPopupPlayerMission() => Push<csPopupPlayerMission>(Prefabs.PopupPlayerMission).ShowPopup(this);

    public void ShowPopupRewardMission() => Push<csPopupTimeMission>(Prefabs.PopupTimeMission).ShowPopup(this);
}
