/*
 * Supplies the save-store keys for account, consent, clock, reward, purchase and shop records.
 * Most are constants, while mails and coupons get a key per id, built by putting a fixed prefix
 * before the id. The class is partial, so these keys share one set of texts with its other halves:
 * two equal texts would make two records overwrite each other.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    // Account and consent.
    public const string UserKey = "CURRENT_USER_UUID_KEY";
    /// <summary>
    /// Begins with the whole text of UserKey, so the two stay apart only where the full key is
    /// compared, not a prefix.
    /// </summary>
    public const string CloudKey = "CURRENT_USER_UUID_KEY_CLOUD";
    public const string PlatformEmail = "CURRENT_USER_PLATFORM_EMAIL";
    public const string LoginAccount = "CURRENT_PLAYER_LOGIN_ACCOUNT";
    /// <summary>
    /// The text is that of Language plus "_FIX", yet it is a record of its own; aligning the text
    /// with the constant's name would orphan saved values.
    /// </summary>
    public const string CountryCode = "CURRENT_PLAYER_LANGUAGE_FIX";
    public const string PrivacyAccepted = "CURRENT_PLAYER_ACCEPT_GDPR_EU";
    public const string StartType = "StartType";

    /// <summary>The date text last received from the date script.</summary>
    public const string ServerDate = "CURRENT_PLAYER_SERVER_TIME";

    public const string PlayerDate = "CURRENT_PLAYER_DATE";
    public const string GameTime = "CURRENT_PLAYER_GAME_TIME";

    // Server time, in seconds.
    public const string ServerTimeSync = "PLAYER_GAME_TIME_SERVER_SYNC_NEW";
    public const string RealSyncTime = "REAL_SYNC_TIME";
    public const string LastLoadTime = "LAST_LOAD_TIME";

    // Flags of rewards already paid.
    public const string LoginRewardMorning = "LOGIN_PUSH_REWARD_MORNING";
    public const string LoginRewardLunch = "LOGIN_PUSH_REWARD_LUNCH";
    public const string LoginRewardEvening = "LOGIN_PUSH_REWARD_EVENING";
    public const string PreRegistrationReward = "ADVANCE_RESERVATION_REWARD";
    public const string MessengerBonusPaid = "RefreshKatalkState_DONE";

    /// <summary>Saved with the goods of a mail, so that one the server still lists is not granted again.</summary>
    public static string MailGranted(string _mailId) => "RECEIVED_MAIL_" + _mailId;

    // The store.
    public const string FirstPurchaseDone = "Current_player_First_Purchase_Done";
    public const string PurchaseCount = "CURRENT_PURCHASE_COUNT_PLAYER";
    public const string Package1Purchased = "CURRENT_PLAYER_PACKAGE_1_PURCHASED";
    public const string Package2Purchased = "CURRENT_PLAYER_PACKAGE_2_PURCHASED";
    public const string Package3Purchased = "CURRENT_PLAYER_PACKAGE_3_PURCHASED";
    public const string PackageRocktousPurchased = "CURRENT_PLAYER_PACKAGE_ROCKTOUS_PURCHASED";
    public const string PackageGoldArmorPurchased = "CURRENT_PLAYER_PACKAGE_GOLD_ARMOR_PURCHASED";
    public const string PackageDorothyPurchased = "CURRENT_PLAYER_PACKAGE_DOROTHY_PURCHASED";
    public const string PackageEssencePurchased = "CURRENT_PLAYER_PACKAGE_ESSENCE_PURCHASED";
    public const string PackageYumaPurchased = "CURRENT_PLAYER_PACKAGE_YUMA_PURCHASED";
    public const string OfferwallPoints = "CurrentWaitTapjoyPoint";
    /// <summary>
    /// Adds "_Count" to the key of OfferwallPoints, which makes it a second record beside the
    /// points.
    /// </summary>
    public const string OfferwallPointsCount = "CurrentWaitTapjoyPoint_Count";

    // The day shop.
    public const string DayShopStarted = "Inited_DayShop_Day_Count";
    public const string DayShopDayCount = "DayShop_Day_Count";
    public const string DayShopLastPurchaseDay = "DayShop_Purchased_Last_Day";

    /// <summary>
    /// Gives each coupon number its own record: "AB12" becomes "USED_AB12". The number goes in
    /// unchanged, so another letter case or a stray blank makes a different key, and null or empty
    /// text gives the bare prefix.
    /// </summary>
    public static string CouponUsed(string _couponNumber) => "USED_" + _couponNumber;
}
