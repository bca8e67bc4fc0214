/*
 * Lists the product keys as fixed texts. The store, the mailbox and coupons have to agree on them,
 * so changing one here alone breaks the match.
 */
namespace Zelvorn.Game.Core.Names;

/// <summary>The products, by the keys under which the store, the mailbox and coupons know them.</summary>
public static class ProductKeys
{
    public const string SmallZem = "kestor_g05000";
    public const string MediumZem = "kestor_g30000";
    public const string LargeZem = "kestor_g100000";
    public const string SpeedDay = "kestor_v05000";
    public const string Beginner = "kestor_p10000";
    public const string Champions = "kestor_p100000";
    public const string Expert = "kestor_p30000";
    public const string Sephia = "kestor_p30001";
    public const string Yumra = "kestor_p30002";
    public const string DayPackage = "kestor_p30003";
    public const string Dragon = "kestor_p30004";
    public const string Essence = "kestor_p30005";
    /// <summary>
    /// Identifies the product on sale, whereas ItemKeys.GoldArmor, "Hero_Stat_Gold_Armor", is the
    /// key of the item itself.
    /// </summary>
    public const string GoldArmor = "kestor_p30006";
}
