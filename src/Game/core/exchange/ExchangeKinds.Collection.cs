using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

// What the hero, the soldiers, the gear, the legacies, the pets and the shop's own rows sell, each in one frame.
public static partial class ExchangeKinds
{
    private static readonly string[] HeroStats =
    [
        ItemKeys.StatBless, ItemKeys.StatStrength, ItemKeys.StatDefence, ItemKeys.StatConstitution, ItemKeys.StatAgility,
        ItemKeys.StatCharisma, ItemKeys.StatStrength2, ItemKeys.StatDefence3, ItemKeys.StatConstitution2, ItemKeys.DragonArmor,
    ];

    /// <summary>A level of a hero's stat row: the blessing for Zem, every other for stat points.</summary>
    public static readonly ExchangeKind HeroStat = AtOnce("HERO_STAT", [StoreKeys.Zem, StoreKeys.StatPoints], Levels(HeroStats));

    public static readonly ExchangeKind StatPoint = AtOnce("STAT_POINT", [StoreKeys.Zem], [StoreKeys.StatPoints]);

    /// <summary>The levels of a stat above a limit that has fallen, given back as the stat points they cost.</summary>
    public static readonly ExchangeKind StatRefund = AtOnce("STAT_REFUND", Levels(HeroStats), [StoreKeys.StatPoints]);

    /// <summary>The levels of a tier of weapon or shield.</summary>
    public static readonly ExchangeKind EquipmentLevel = AtOnce("EQUIPMENT_LEVEL", [StoreKeys.Gold], EquipmentLevels());

    /// <summary>The bow, the hit points and the potion of the equipment tab.</summary>
    public static readonly ExchangeKind WeaponSkillLevel =
        AtOnce("WEAPON_SKILL_LEVEL", [StoreKeys.Gold], Levels(ItemKeys.Bow, ItemKeys.HitPoints));

    public static readonly ExchangeKind CostumeLevel = AtOnce("COSTUME_LEVEL", [StoreKeys.Essence],
        Levels(ItemKeys.GoldArmor, ItemKeys.DragonArmor, ItemKeys.NewYearCostume, ItemKeys.ArmorNew2));

    public static readonly ExchangeKind PetLevel = AtOnce("PET_LEVEL", [StoreKeys.Food],
        Levels(ItemKeys.HealingPet, ItemKeys.DamagePet, ItemKeys.DefencePet, ItemKeys.GoldPet));

    /// <summary>A legacy's next level, for honour or, for one of them, Zem.</summary>
    public static readonly ExchangeKind LegacyLevel =
        AtOnce("LEGACY_LEVEL", [StoreKeys.Food, StoreKeys.Zem], [Family(ItemKeys.Legacy)]);

    /// <summary>A legacy not owned yet, at random, from the merchant.</summary>
    public static readonly ExchangeKind LegacyPurchase =
        AtOnce("LEGACY_PURCHASE", [StoreKeys.Zem, StoreKeys.Food], [Family(ItemKeys.Legacy), StoreKeys.LegaciesPurchased]);

    public static readonly ExchangeKind SoldierLevel = AtOnce("SOLDIER_LEVEL", [StoreKeys.Food], [Family(ItemKeys.Soldier)]);

    /// <summary>A soldier hired, or reinforced, from the offers or a wanted poster.</summary>
    public static readonly ExchangeKind SoldierHire =
        AtOnce("SOLDIER_HIRE", [StoreKeys.Zem, StoreKeys.Food], [Family(ItemKeys.Soldier)]);

    public static readonly ExchangeKind SoldierPromotion =
        AtOnce("SOLDIER_PROMOTION", [StoreKeys.Zem], [Family(ItemKeys.Soldier)]);

    public static readonly ExchangeKind SoldierSlot = AtOnce("SOLDIER_SLOT", [StoreKeys.Zem], [StoreKeys.SoldierSlots]);

    /// <summary>Four new soldiers on offer before the old ones run out.</summary>
    public static readonly ExchangeKind OffersRefresh = AtOnce("OFFERS_REFRESH", [StoreKeys.Zem], [StoreKeys.SoldierOffers]);

    /// <summary>A longer turn of auto play, from the shop.</summary>
    public static readonly ExchangeKind AutoLevel = AtOnce("AUTO_LEVEL", [StoreKeys.Zem], [StoreKeys.AutoModeLevel]);

    private static readonly ExchangeKind[] CollectionKinds =
    [
        HeroStat, StatPoint, StatRefund, EquipmentLevel, WeaponSkillLevel, CostumeLevel, PetLevel, LegacyLevel, LegacyPurchase,
        SoldierLevel, SoldierHire, SoldierPromotion, SoldierSlot, OffersRefresh, AutoLevel,
    ];
}
