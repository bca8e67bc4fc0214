using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

/// <summary>What the player can own or upgrade. An item key names a table row and is the stem of the item's store keys.</summary>
public static class ItemKeys
{
    // Hero stats.
    public const string StatBless = "Hero_Stat_LEV_Bless";
    public const string StatStrength = "Hero_Stat_STR";
    public const string StatDefence = "Hero_Stat_DEF";
    public const string StatConstitution = "Hero_Stat_CON";
    public const string StatAgility = "Hero_Stat_AGI";
    public const string StatCharisma = "Hero_Stat_CHA";
    public const string StatStrength2 = "Hero_Stat_STR2";
    public const string StatDefence3 = "Hero_Stat_DEF3";
    public const string StatConstitution2 = "Hero_Stat_CON2";

    // Costumes.
    public const string GoldArmor = "Hero_Stat_Gold_Armor";
    public const string DragonArmor = "Hero_Stat_Dragon_Armor";
    public const string NewYearCostume = "new_year";
    public const string ArmorNew2 = "armor_new2";

    // Weapon skills.
    public const string Bow = "Weapon_Item_Bow";
    public const string HitPoints = "Weapon_Item_HP";

    // Pets.
    public const string HealingPet = "PetType_1";
    public const string DamagePet = "PetType_2";
    public const string DefencePet = "PetType_3";
    public const string GoldPet = "PetType_4";

    public static string Legacy(int _number) => Invariant($"Item_Tresure_Type_{_number}");

    /// <summary>Also the store key of the count of copies owned.</summary>
    public static string Soldier(int _number) => Invariant($"Cha_Team_Type_{_number:D4}");

    public static string WeaponRow(int _tier) => Invariant($"weapon_{_tier}");

    public static string ShieldRow(int _tier) => Invariant($"shield_{_tier}");
}
