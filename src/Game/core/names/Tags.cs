namespace Zelvorn.Game.Core.Names;

/// <summary>The tags that components send to one another's <c>Listener</c>. Letter case matters.</summary>
public static partial class Tags
{
    /// <summary>For a sender whose report nobody needs.</summary>
    public const string Nothing = "EVENT_NOTHING";

    public const string Destroy = "DESTROY";

    // Redraws of screens and rows.
    public const string Refresh = "REFRESH";
    public const string RefreshPurchase = "REFRESH_PURCHASE";
    public const string RefreshUiInfo = "REFRESH_UI_INFO";
    public const string RefreshZem = "Refresh_Zem";
    public const string RefreshDataInfo = "RefreshDataInfo";
    public const string RefreshStatCount = "RefreshStatCount";
    public const string RefreshEnablePurchase = "RefreshEnablePurchase";
    public const string RefreshDieLevelColumn = "RefreshDieLevelColum";
    public const string RefreshPotionCoolTime = "RefreshPosionCoolTime";
    public const string AvatarLevelUp = "AvataLevelUP";
    public const string CheckEnablePurchase = "CheckEnablePurchase";
    public const string CheckStageChangeInfluence = "CheckStageChangeInfluence";
    public const string UpgradeButtonAction = "UpgradeButtonAction";

    /// <summary>Weapon-skill rows redraw on this tag, not on <see cref="Refresh"/>.</summary>
    public const string RefreshWeaponRow = "Refresh";

    /// <summary>Has a legacy row announce its effect to the stat service.</summary>
    public const string AnnounceLegacy = "RefreshGameInfo";

    // The footer's tabs.
    public const string TabAction1 = "TabActionType_1";
    public const string TabAction2 = "TabActionType_2";
    public const string TabAction3 = "TabActionType_3";
    public const string TabAction4 = "TabActionType_4";
    public const string TabAction5 = "TabActionType_5";
    public const string TabAction6 = "TabActionType_6";
}
