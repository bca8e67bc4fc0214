using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// Every way of paying and of being given, by name. A new one is added here, with what it takes and gives, and gets a flow in
/// the sweep of kills: a run of the game that makes an exchange of a kind that no flow covers fails.
/// </summary>
public static class ExchangeKinds
{
    // Paid now for what comes in a later frame. The names are those under which a price waits in the save.
    public static readonly ExchangeKind Awakening = new("AWAKENING", Settlement.Later, [StoreKeys.PiecesOfMemory], []);
    public static readonly ExchangeKind DungeonEntry =
        new("DUNGEON_ENTRY", Settlement.Later, [StoreKeys.Zem, StoreKeys.PrisonTicket], []);
    public static readonly ExchangeKind WantedFight = new("WANTED_FIGHT", Settlement.Later, [StoreKeys.Zem], []);

    /// <summary>A typed code and the gift for joining early, which is a code too, share their receipts: a code pays once.</summary>
    public const string CouponReceiptStem = "RECEIVED_COUPON_";

    // Given for a reply of the publisher's service, or an order of the store.
    public static readonly ExchangeKind Coupon =
        new("COUPON", Settlement.FromService, [], GoodsCounts.Gifts) { ReceiptStem = CouponReceiptStem };
    public static readonly ExchangeKind PreRegistrationGift =
        new("PRE_REGISTRATION_GIFT", Settlement.FromService, [], GoodsCounts.Gifts) { ReceiptStem = CouponReceiptStem };
    public static readonly ExchangeKind Mail =
        new("MAIL", Settlement.FromService, [], GoodsCounts.Gifts) { ReceiptStem = StoreKeys.MailGranted("") };
    public static readonly ExchangeKind StoreOrder =
        new("STORE_ORDER", Settlement.FromStore, [], GoodsCounts.Gifts) { ReceiptStem = "RECEIVED_ORDER_" };

    public static readonly IReadOnlyList<ExchangeKind> All =
    [
        Awakening, DungeonEntry, WantedFight,
        Coupon, PreRegistrationGift, Mail, StoreOrder,
    ];

    private static readonly Dictionary<string, ExchangeKind> ByName = All.ToDictionary(kind => kind.Name);

    public static ExchangeKind? Named(string _name) => ByName.GetValueOrDefault(_name);
}
