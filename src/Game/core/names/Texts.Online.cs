/*
 * Names the language keys for cloud saves, sign-in, coupons and gifts, consent and the game
 * services. Where a comment names [VALUE], [VALUE1] or [VALUE2], the text is a template, and the
 * caller has to put the values in before it is shown.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string CloudSave = "language_key_184";
    public const string CloudLoad = "language_key_296";
    public const string CloudSaveQuestion = "language_key_297";
    public const string CloudLoadQuestion = "language_key_298";
    public const string CloudSaveLocked = "language_key_299";

    /// <summary>[VALUE1] is the minutes left and [VALUE2] the seconds.</summary>
    public const string CloudLoadWait = "language_key_422";

    public const string CloudSaved = "language_key_13";
    /// <summary>
    /// Kept apart from ServiceUnreachable, so that a save that failed and a service that gave no
    /// answer can be told to the player in different words.
    /// </summary>
    public const string CloudSaveFailed = "language_key_3000";
    public const string ServiceUnreachable = "language_key_3001";
    public const string CloudSaveFound = "language_key_80";
    public const string CloudSaveUnusable = "language_key_3950";
    public const string SignInNeeded = "language_key_111";
    public const string LoginReward = "language_key_447";
    public const string Coupon = "language_key_181";
    public const string CouponSend = "language_key_182";
    public const string CouponRejected = "language_key_14";
    public const string CouponAlreadyUsed = "language_key_110";
    public const string CouponRedeemed = "language_key_18";

    /// <summary>[VALUE] lists what the coupon gave.</summary>
    public const string CouponGoods = "language_key_3606";

    /// <summary>[VALUE] lists what the gift for joining early gave.</summary>
    public const string PreRegistrationGift = "language_key_3605";

    /// <summary>The same gift, when none of it has a name to show.</summary>
    public const string PreRegistrationGiftUnnamed = "language_key_3607";
    /// <summary>
    /// The single goods run from 106 to 109. The next number, 110, is CouponAlreadyUsed, a refusal
    /// and not a fifth kind of goods.
    /// </summary>
    public const string CouponZem = "language_key_106";
    public const string CouponHonour = "language_key_107";
    public const string CouponGold = "language_key_108";
    public const string CouponStatPoints = "language_key_109";
    /// <summary>
    /// A pack has a text of its own for coupons, apart from its name and its purchase message in
    /// the shop. The dragon pack is 497 here, 2915 as a name and 499 once bought. Pick the constant
    /// by its use, and don't count through the keys: the essence pack has 533 and the Yumra pack
    /// after it 532.
    /// </summary>
    public const string CouponBeginnerPack = "language_key_15";
    public const string CouponChampionsPack = "language_key_16";
    public const string CouponExpertPack = "language_key_17";
    public const string CouponSephiaPack = "language_key_443";
    public const string CouponDragonPack = "language_key_497";
    public const string CouponEssencePack = "language_key_533";
    public const string CouponYumraPack = "language_key_532";

    /// <summary>
    /// The title, text, link and accept button of the consent hold 3002 to 3005 in that order. The
    /// run then goes on with other subjects, starting with PermissionDenied at 3006.
    /// </summary>
    public const string ConsentTitle = "language_key_3002";
    public const string ConsentText = "language_key_3003";
    public const string ConsentLink = "language_key_3004";
    public const string ConsentAccept = "language_key_3005";
    public const string PermissionDenied = "language_key_3006";
    public const string GameServicesTitle = "language_key_3007";
    public const string LeaderboardsTitle = "language_key_3008";
    public const string AchievementsTitle = "language_key_3009";
    public const string BestScoresNote = "language_key_3010";
    public const string NewSavedGame = "language_key_3011";
}
