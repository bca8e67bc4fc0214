using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// Every way of paying and of being given, by name. The kinds of each area are declared in the file of that area, with what
/// they take and give, and put in that file's list, from which <see cref="All"/> is built. Each gets a flow in the sweep of
/// kills: the tests fail on a declared kind that no flow covers, and a run that makes one fails.
/// </summary>
public static partial class ExchangeKinds
{
    // Paid now for what comes in a later frame. The names are those under which a price waits in the save.
    public static readonly ExchangeKind Awakening = new("AWAKENING", Settlement.Later, [StoreKeys.PiecesOfMemory], []);

    /// <summary>A run of a dungeon, paid at its gate and begun behind the transition: a ticket, or else Zem.</summary>
    public static readonly ExchangeKind DungeonEntry = new("DUNGEON_ENTRY", Settlement.Later,
        [StoreKeys.Zem, StoreKeys.DungeonTicket, StoreKeys.PrisonTicket, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket],
        []);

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

    // Built by the constructor, after the kinds of every file exist.
    private static readonly Dictionary<string, ExchangeKind> ByName;

    static ExchangeKinds()
    {
        All =
        [
            Awakening, DungeonEntry, WantedFight,
            Coupon, PreRegistrationGift, Mail, StoreOrder,
            .. CollectionKinds, .. BattleKinds, .. ModeKinds, .. GrantKinds,
        ];
        ByName = All.ToDictionary(kind => kind.Name);
    }

    public static IReadOnlyList<ExchangeKind> All { get; }

    public static ExchangeKind? Named(string _name) => ByName.GetValueOrDefault(_name);

    private static ExchangeKind AtOnce(string _name, string[] _takes, string[] _gives) =>
        new(_name, Settlement.AtOnce, _takes, _gives);

    /// <summary>The level records of items.</summary>
    private static string[] Levels(params string[] _itemKeys) => [.. _itemKeys.Select(StoreKeys.Level)];

    private static string[] EquipmentLevels() =>
    [
        Family(tier => StoreKeys.EquipLevel(EquipTypes.Weapon, tier)),
        Family(tier => StoreKeys.EquipLevel(EquipTypes.Shield, tier)),
    ];

    /// <summary>Every key of a numbered family: the stem that its first and its highest member share.</summary>
    private static string Family(Func<int, string> _member)
    {
        string first = _member(1), last = _member(int.MaxValue);
        int shared = first.Zip(last).TakeWhile(pair => pair.First == pair.Second).Count();
        return first[..shared] + ExchangeKind.AnyEnding;
    }
}
