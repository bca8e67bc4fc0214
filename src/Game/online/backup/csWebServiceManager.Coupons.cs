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

    /// <summary>The codes asked for, in the order their requests go, which is the order of their replies.</summary>
    private readonly Dictionary<ServerRequestId, Queue<string>> mCouponsAsked = new()
    {
        [ServerRequestId.ServerRequestId_Coupon] = [],
        [ServerRequestId.ServerRequestId_CouponAdvance] = [],
    };

    /// <summary>A code as the service reads it, which is also the id of its receipt.</summary>
    public static string CouponId(string _coupon) => _coupon.Trim().ToUpperInvariant();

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
        if (TakeAsked(ServerRequestId.ServerRequestId_Coupon) is not { } code)
            return;
        if (!GrantCoupon(ExchangeKinds.Coupon, code, _resultJson, _isPreRegistration: false))
            ShowNotice(LO.String(Texts.CouponRejected));
    }

    public void DispatchCouponResult_Advance(string _resultJson)
    {
        if (TakeAsked(ServerRequestId.ServerRequestId_CouponAdvance) is not { } code)
            return;
        // Only the service's own yes or no settles it; after anything else the next launch asks again. A yes is settled
        // with the goods, in the frame that keeps them.
        if (!GrantCoupon(ExchangeKinds.PreRegistrationGift, code, _resultJson, _isPreRegistration: true)
            && ServiceReply.Parse(_resultJson)[ServiceReply.Success] != "")
            Saved.SetFlag(StoreKeys.PreRegistrationReward);
    }

    /// <summary>
    /// The service spends a code once a backup holds its receipt; until then it answers the same code with the same goods,
    /// which is how goods that a kill took before they were written come again. The gift for joining early is told by the
    /// backups that come in their turn: one of its own, on a new device, would put a new game over the player's old one.
    /// </summary>
    private static void TellServiceOfCoupons()
    {
        Exchange.SetTeller(ExchangeKinds.Coupon, code => csDataReadWriteManager.GetInstance().BackUpKept(isKept =>
        {
            if (isKept)
                Exchange.Told(ExchangeKinds.Coupon, code);
        }));
        Exchange.SetTeller(ExchangeKinds.PreRegistrationGift, code => Exchange.Told(ExchangeKinds.PreRegistrationGift, code));
    }

    private string? TakeAsked(ServerRequestId _id)
    {
        if (mCouponsAsked[_id].TryDequeue(out string? code))
            return code;
        Debug.LogWarning($"A coupon's reply came for {_id}, and no code was asked for.");
        return null;
    }

    /// <summary>A typed code was redeemed; the gift for joining early came without one, so it is not called a coupon.</summary>
    private static string GrantedMessage(string _goods, bool _isPreRegistration) => (_goods, _isPreRegistration) switch
    {
        ("", false) => LO.String(Texts.CouponRedeemed),
        ("", true) => LO.String(Texts.PreRegistrationGiftUnnamed),
        (_, false) => LO.String(Texts.CouponGoods, _goods),
        (_, true) => LO.String(Texts.PreRegistrationGift, _goods),
    };

    private void PostCoupon(ServerRequestId _id, string _coupon, Action? _onFailure = null)
    {
        mCouponsAsked[_id].Enqueue(CouponId(_coupon));
        Post(_id, ServiceProtocol.ConfirmCoupon, new() { ["coupon"] = _coupon, ["userId"] = CloudKey }, CouponKey, () =>
        {
            mCouponsAsked[_id].TryDequeue(out _);
            _onFailure?.Invoke();
        });
    }

    /// <returns>False when the code was not accepted, or paid this player before.</returns>
    private bool GrantCoupon(ExchangeKind _kind, string _code, string _resultJson, bool _isPreRegistration)
    {
        Debug.Log("DispatchCouponResult " + _resultJson);
        var reply = ServiceReply.Parse(_resultJson);
        if (!reply.IsSuccess)
            return false;
        Debug.Log("strsuccess : " + reply[ServiceReply.Success]);
        return Exchange.Receive(_kind, _code, () =>
        {
            if (_isPreRegistration)
                Saved.SetFlag(StoreKeys.PreRegistrationReward);
            PayCoupon(reply, _isPreRegistration);
        });
    }

    private void PayCoupon(ServiceReply reply, bool _isPreRegistration)
    {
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
            // The gift for joining early is older than the last two packages: it adds to a count of their name.
            else if (AddGoodsCount(key, goods[key], $"CouponReward:{key}:+:{goods[key]}", out int amount,
                _mayStart: _isPreRegistration && CouponPackages.ContainsKey(key)))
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
        // No backup here: on a new device the pre-registration coupon would put a new game over the player's old one. The
        // receipt's teller backs up once the goods are on the disk.
        Saved.WriteFile();
    }
}
