/*
 * Names the popups of purchases, missions and soldier quests. The numbered package popups come
 * from a method that appends the number to a fixed stem; it does not check the range, so a number
 * outside 1 to 9 still yields a name.
 */
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    public const string PopupLegacyPurchase = "PopupLegacyPurchase";
    public const string PopupToastGetLegacy = "PopupToastGetLegacy";
    public const string PopupFreeCharge = "PopupFreeCharge";
    public const string PopupAvengersInfo = "PopupAvengersInfo";
    /// <summary>
    /// Stands outside the numbered packages: PopupInAppPackage cannot produce this name.
    /// </summary>
    public const string PopupInAppDay = "PopupInAppDay";
    public const string PopupPlayerMission = "PopupPlayerMission";
    public const string PopupMissionClear = "PopupMissionClear";
    public const string PopupTimeMission = "PopupTimeMission";
    public const string PopupSoldierQuestInfo = "PopupSoldierQuestInfo";
    public const string PopupSoldierQuestReward = "PopupSoldierQuestReward";

    /// <summary>The popup of package 1 to 9.</summary>
    public static string PopupInAppPackage(int _number) => "PopupInAppPackage_" + _number.ToText();
}
