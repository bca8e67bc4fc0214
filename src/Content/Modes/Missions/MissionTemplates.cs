/*
 * Enters the five mission and soldier quest popups in the catalog, each under the popup folder and
 * its prefab name. Register passes the builder methods themselves rather than finished objects, so
 * it calls none of them itself.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Modes.Missions;

/// <summary>The popups of the achievement missions, the time missions and the soldiers' own quests.</summary>
public static class MissionTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupPlayerMission, MissionPopups.Achievements);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupMissionClear, MissionPopups.GoalReached);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupTimeMission, MissionPopups.TimeMissions);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSoldierQuestInfo, SoldierQuestPopups.Info);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSoldierQuestReward, SoldierQuestPopups.Reward);
    }
}
