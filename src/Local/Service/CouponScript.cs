using System.Xml.Linq;

namespace Zelvorn.Local.Service;

/// <summary>
/// The developer's older coupon script. It knows no accounts: its codes are for all, and the save remembers them.
/// </summary>
internal static class CouponScript
{
    public static string Answer(string typed)
    {
        string code = Offers.Normalised(typed);
        XElement[] fields = Offers.Shipped.ScriptCoupons.TryGetValue(code, out ScriptCoupon? coupon)
            ?
            [
                new("error", 0),
                new("errortext", ""),
                new("coupon_number", code),
                new("coupon_type", "ALL"),
                new("reward_type", coupon.RewardType),
                new("reward_value", coupon.RewardValue),
            ]
            : [new("error", 1), new("errortext", "There is no such coupon.")];
        return new XElement("coupon", fields).ToString(SaveOptions.DisableFormatting);
    }
}
