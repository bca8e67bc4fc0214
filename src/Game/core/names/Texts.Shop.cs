/*
 * Names the language keys for the shop: automatic upgrade, free zem, packages and their goods,
 * partners' games, mission texts, the store's sheet and the ads. A package appears under more than
 * one constant, since its name and the message after buying it are separate texts. Goods have
 * their own names, and GoodsAmount joins an amount to such a name through its two placeholders.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    // The automatic upgrade, the packages bought and the partners' games.
    /// <summary>Follows "Lv", the level and a blank.</summary>
    public const string AutoUpgradeName = "language_key_48";

    /// <summary>[VALUE] is the duration in seconds.</summary>
    public const string AutoUpgradeHint = "language_key_49";

    public const string FreeZemHint = "language_key_281";
    public const string FreeZemButton = "language_key_267";
    public const string PackageUnavailable = "language_key_78";
    /// <summary>
    /// The purchase messages stand in the same order as the names from BeginnerPack to
    /// GoldArmourPack, but only the names have consecutive keys. Here Sephia is 441, dragon 499 and
    /// day 601, so no offset leads from a name to its message; a new package needs both constants
    /// paired by hand.
    /// </summary>
    public const string BeginnerPackBought = "language_key_19";
    public const string ChampionsPackBought = "language_key_20";
    public const string ExpertPackBought = "language_key_21";
    public const string SephiaPackBought = "language_key_441";
    public const string DragonPackBought = "language_key_499";
    public const string DayPackBought = "language_key_601";
    public const string EssencePackBought = "language_key_543";
    public const string YumraPackBought = "language_key_544";
    public const string GoldArmourPackBought = "language_key_593";
    public const string PartnerGamesTitle = "language_key_122";
    public const string PartnerGamesHint = "language_key_123";
    /// <summary>
    /// Game n has the key 123 + n, from 124 for the first to 129 for the sixth. PartnerGamesHint
    /// holds 123, so an index that starts at zero would show the hint in place of a game.
    /// </summary>
    public const string PartnerGame1 = "language_key_124";
    public const string PartnerGame2 = "language_key_125";
    public const string PartnerGame3 = "language_key_126";
    public const string PartnerGame4 = "language_key_127";
    public const string PartnerGame5 = "language_key_128";
    public const string PartnerGame6 = "language_key_129";

    // The shop's rows.
    public const string SmallZemPack = "language_key_2900";
    public const string MediumZemPack = "language_key_2901";
    public const string LargeZemPack = "language_key_2902";
    public const string SpeedDay = "language_key_2903";
    public const string SpeedDayHint = "language_key_2904";
    /// <summary>
    /// Free zem has two sets of texts. This one and FreeZemRowHint, 2905 and 2906, belong to the
    /// shop's row, while FreeZemHint and FreeZemButton are 281 and 267. Rewording one set leaves
    /// the other unchanged.
    /// </summary>
    public const string FreeZem = "language_key_2905";
    public const string FreeZemRowHint = "language_key_2906";
    public const string DayPackHint = "language_key_2907";
    public const string BuyProduct = "language_key_2908";
    public const string LegacyNotFound = "language_key_2909";
    public const string LegacySource = "language_key_2910";

    // Packages and their goods.
    public const string BeginnerPack = "language_key_2911";
    public const string ChampionsPack = "language_key_2912";
    public const string ExpertPack = "language_key_2913";
    public const string SephiaPack = "language_key_2914";
    public const string DragonPack = "language_key_2915";
    public const string DayPack = "language_key_2916";
    public const string EssencePack = "language_key_2917";
    public const string YumraPack = "language_key_2918";
    public const string GoldArmourPack = "language_key_2919";
    public const string GoodsSoldier = "language_key_2920";
    public const string GoodsLegacyLevel = "language_key_2921";
    public const string GoodsCostume = "language_key_2922";
    public const string GoodsSlots = "language_key_2923";
    public const string GoodsZem = "language_key_2924";
    public const string GoodsHonour = "language_key_2925";
    public const string GoodsEssence = "language_key_2926";
    /// <summary>
    /// Gold lies outside the run of the other goods, 2920 to 2926. Code that counted on from
    /// GoodsEssence would reach 2927, which is MissionReached.
    /// </summary>
    public const string GoodsGold = "language_key_3604";

    /// <summary>[VALUE1] is an amount, [VALUE2] the name of what it counts.</summary>
    public const string GoodsAmount = "language_key_3603";

    // Missions.
    public const string MissionReached = "language_key_2927";
    public const string MissionRecord = "language_key_2928";

    // The store's sheet and the ads.
    public const string StoreSheetTitle = "language_key_2929";
    public const string StoreTakesNoMoney = "language_key_2930";
    public const string AdMark = "language_key_2931";
    public const string AdSkip = "language_key_2932";
    public const string AdRewardHint = "language_key_2933";
    /// <summary>
    /// The slogans hold 2934 to 2936. A random pick by number has to stop there, because 2937 is
    /// AdBreak.
    /// </summary>
    public const string AdSloganFight = "language_key_2934";
    public const string AdSloganFriends = "language_key_2935";
    public const string AdSloganDragon = "language_key_2936";
    public const string AdBreak = "language_key_2937";
}
