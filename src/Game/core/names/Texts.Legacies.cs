/*
 * Names the language keys for finding, buying and explaining legacies. The key numbers follow no
 * common order, so an entry's place in the list says nothing about its key.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string LegacyTabRebirth = "language_key_237";
    public const string LegacyTabBuy = "language_key_238";
    /// <summary>
    /// A title and its hint have neighbouring keys: 147 and 148 here, 58 and 59 for the mystery
    /// legacy. Changing only one of a pair would set a title over a hint on another subject.
    /// </summary>
    public const string LegacyPurchaseTitle = "language_key_147";
    public const string LegacyPurchaseHint = "language_key_148";
    public const string MysteryLegacy = "language_key_58";
    public const string MysteryLegacyHint = "language_key_59";
    public const string BuyLegacyQuestion = "language_key_81";

    /// <summary>[VALUE] is the legacy's name.</summary>
    public const string LegacyFoundToast = "language_key_218";

    public const string DungeonLegacyInfo = "language_key_56";
    public const string SeaGodLegacyInfo = "language_key_580";
    public const string DragonLegacySource = "language_key_484";

    /// <summary>[VALUE] is the merchant's button.</summary>
    public const string LegacyFromMerchant = "language_key_3610";

    /// <summary>[VALUE] is a dungeon's name.</summary>
    public const string LegacyFoundIn = "language_key_3611";
}
