/*
 * Names the tags by which popups hand the player's answer back to whoever opened them. Since the
 * tag tells the receiver which question was answered, two popups that can report to the same
 * receiver need different texts.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Tags
{
    // The answers of popups, in battle.
    public const string PlayerDiePopup = "PlayerDiePopup";
    /// <summary>
    /// Adds a suffix to PlayerDiePopup, as the next tag does, so the three kinds of defeat can be
    /// handled separately.
    /// </summary>
    public const string PlayerDiePopupAbyss = "PlayerDiePopup_Abyss";
    public const string PlayerDiePopupPoseidon = "PlayerDiePopup_HeavenPoseidon";
    public const string GiveUpDungeon = "GiveupDungeon";
    public const string GiveUpSoldier = "GiveupSoldier";
    public const string SoldierBossKill = "SoldierBossKill";
    public const string TryToReviewUser = "TryToReviewUser";
    public const string DoubleSpeedResult = "Speed_2_Result";
    public const string VideoWatched = "ShowTessikAdDone";

    // In the collections.
    public const string IsPurchase = "IsPurchase";
    /// <summary>
    /// Not interchangeable with IsPurchase, however alike the names: the texts differ.
    /// </summary>
    public const string IsBuy = "IsBuy";
    public const string AskDelete = "ASK_DELETE";
    public const string FirstPurchasePet = "FIRST_PURCHASE_PET";
    public const string UpgradePet = "UPGRADE_PET";
    public const string GetTreasureItem = "GET_TREASURE_ITEM";
    public const string RebirthResult = "RebirthResult";
    public const string SuperRebirthResult = "SuperRebirthResult";

    // At the dungeons' gates.
    public const string ResetDungeon = "ResetDungeon";
    public const string PoseidonAsk = "PoseidonAsk";
    public const string IsReset = "IsReset";

    // Settings, backups and permissions.
    public const string CheckExitPopup = "CheckExitPopup";
    public const string IsChange = "IsChange";
    public const string Save = "Save";
    public const string Load = "Load";
    /// <summary>
    /// The text neither resembles the constant's name nor is spelt regularly; search for the
    /// constant to find its uses.
    /// </summary>
    public const string ApplyServerSave = "CHECK_HAVE_ORIGIALDATA";
    public const string PermissionSetting = "SETTING";
}
