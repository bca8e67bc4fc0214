using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    /// <summary>The level followed by "_level".</summary>
    public const string AvatarLevel = "CURRENT_AVATA_LEVEL";

    // Counts.
    public const string Experience = "CURRENT_PLAYER_EXPERIENCE";
    public const string StatPoints = "CURRENT_PLAYER_STAT";
    public const string SavedPlayerLevel = "SavedPlayerLevel";
    public const string AwakenCount = "AVATAR_AWAKEN_COUNT";
    public const string DieLevel = "CURRENT_PLAYER_DIE_LEVEL";
    public const string DieExp = "CURRENT_PLAYER_DIE_EXP";
    public const string DieExpAccrued = "CURRENT_PLAYER_DIE_EXP_ACCRUE";

    // Rebirth.
    public const string RebirthedOnce = "Player_Rebirthed_Once";
    public const string SuperRebirthedOnce = "Player_SuperRebirthed_Once";
    public const string RebirthRewardLegacy = "CURRENT_REBIRTH_REWARD_LEGACY";

    /// <summary>The kind of rebirth under way: one of <see cref="RecycleModes"/>.</summary>
    public const string RecycleMode = "CurrentRecycleMode";

    // Costumes, pets and equipment.
    public const string Costume = "CURRENT_PLAYER_COSTUME";
    public const string CostumeCount = "CURRENT_PLAYER_COSTUME_COUNT";
    public const string DragonArmorEquipped = "EQUIP_DRAGON_ARMOR";
    public const string SelectedPet = "CURRENT_PLAYER_SELECTED_PET";
    public const string WeaponDotType = "CURRENT_WEAPON_DOT_TYPE";

    /// <summary>"INDEX_" and the tier in use of one of the <see cref="EquipTypes"/>.</summary>
    public static string EquippedTier(string _equipType) => "Current_Euqip_Type_" + _equipType;

    /// <summary>Count: the level of one tier of one of the <see cref="EquipTypes"/>.</summary>
    public static string EquipLevel(string _equipType, int _tier) => Invariant($"{_equipType}_Item_Level_{_tier}");

    public static string WeaponLevel(int _tier) => EquipLevel(EquipTypes.Weapon, _tier);

    public static string ShieldLevel(int _tier) => EquipLevel(EquipTypes.Shield, _tier);
}
