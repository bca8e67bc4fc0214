using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Backup;

public sealed partial class csWebServiceManager
{
    private const string CouponKey = "CheckCoupon";

    /// <summary>The packages that a coupon can name. The pre-registration coupon is older than the last two.</summary>
    private static readonly Dictionary<string, (string Message, bool IsForPreRegistration)> CouponPackages = new()
    {
        [ProductKeys.Beginner] = (Texts.CouponBeginnerPack, true),
        [ProductKeys.Champions] = (Texts.CouponChampionsPack, true),
        [ProductKeys.Expert] = (Texts.CouponExpertPack, true),
        [ProductKeys.Sephia] = (Texts.CouponSephiaPack, true),
        [ProductKeys.Dragon] = (Texts.CouponDragonPack, true),
        [ProductKeys.DayPackage] = (Texts.CouponRedeemed, true),
        [ProductKeys.Essence] = (Texts.CouponEssencePack, false),
        [ProductKeys.Yumra] = (Texts.CouponYumraPack, false),
    };

    /// <summary>The counts that a gift may add, and the names under which it says so.</summary>
    private static readonly Dictionary<string, string> NamedCounts = new()
    {
        [StoreKeys.Zem] = Texts.GoodsZem,
        [StoreKeys.Food] = Texts.GoodsHonour,
        [StoreKeys.Gold] = Texts.GoodsGold,
        [StoreKeys.Essence] = Texts.GoodsEssence,
        [StoreKeys.StatPoints] = Texts.StatPoints,
    };

    /// <summary>Redeems a code that the player typed.</summary>
    public void CheckCoupon(string _coupon) =>
        PostCoupon(ServerRequestId.ServerRequestId_Coupon, _coupon, () => ShowNotice(LO.String(Texts.ServiceUnreachable)));

    /// <summary>
    /// Redeems the pre-registration code. A refusal is not shown. While the disk refuses the save it is not asked for, and
    /// a later start asks again.
    /// </summary>
    public void CheckCoupon_Advance(string _coupon)
    {
        if (!Exchange.CanKeep)
            return;
        PostCoupon(ServerRequestId.ServerRequestId_CouponAdvance, _coupon);
    }

    public void DispatchCouponResult(string _resultJson)
    {
        if (!GrantCoupon(_resultJson, _isPreRegistration: false))
            ShowNotice(LO.String(Texts.CouponRejected));
    }

    public void DispatchCouponResult_Advance(string _resultJson)
    {
        // Only the service's own yes or no settles it; after anything else the next launch asks again.
        if (ServiceReply.Parse(_resultJson)[ServiceReply.Success] != "")
            Saved.SetFlag(StoreKeys.PreRegistrationReward);
        GrantCoupon(_resultJson, _isPreRegistration: true);
    }

    /// <summary>A typed code was redeemed; the gift for joining early came without one, so it is not called a coupon.</summary>
    private static string GrantedMessage(string _goods, bool _isPreRegistration) => (_goods, _isPreRegistration) switch
    {
        ("", false) => LO.String(Texts.CouponRedeemed),
        ("", true) => LO.String(Texts.PreRegistrationGiftUnnamed),
        (_, false) => LO.String(Texts.CouponGoods, _goods),
        (_, true) => LO.String(Texts.PreRegistrationGift, _goods),
    };

    private static void PostCoupon(ServerRequestId _id, string _coupon, Action? _onFailure = null) =>
        Post(_id, ServiceProtocol.ConfirmCoupon, new() { ["coupon"] = _coupon, ["userId"] = CloudKey }, CouponKey, _onFailure);

    /// <returns>False when the code was not accepted.</returns>
    private bool GrantCoupon(string _resultJson, bool _isPreRegistration)
    {
        Debug.Log("DispatchCouponResult " + _resultJson);
        var reply = ServiceReply.Parse(_resultJson);
        if (!reply.IsSuccess)
            return false;
        Debug.Log("strsuccess : " + reply[ServiceReply.Success]);

        var goods = reply.Child(GoodsMember);
        bool isCountAdded = false;
        List<string> named = [];
        foreach (string key in goods.Names())
        {
            if (CouponPackages.TryGetValue(key, out var package) && (package.IsForPreRegistration || !_isPreRegistration))
            {
                Debug.Log("DispatchCouponResult :" + key);
                DispatchPackageItem(key, LO.String(package.Message), false);
            }
            else if (AddGoodsCount(key, goods[key], $"CouponReward:{key}:+:{goods[key]}", out int amount))
            {
                isCountAdded = true;
                if (NamedCounts.TryGetValue(key, out string? name))
                    named.Add(LO.String(Texts.GoodsAmount, amount.ToText(), LO.String(name)));
            }
        }

        if (isCountAdded)
        {
            string message = GrantedMessage(string.Join(", ", named), _isPreRegistration);
            if (_isPreRegistration)
                AnnounceNotice(message);
            else
                ShowNotice(message);
            RefreshHeader();
        }
        // No backup: on a new device the pre-registration coupon would put a new game over the player's old one.
        Saved.WriteFile();
        return true;
    }
}
