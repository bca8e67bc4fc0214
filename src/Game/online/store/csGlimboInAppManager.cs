using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Online.Store;

/// <summary>The game's dealings with the store: price texts, purchases, and the statistics about them.</summary>
public sealed class csGlimboInAppManager : Component
{
    private const string AwaitedPrice = "Wait";
    private const string ReportedCurrency = "KRW";
    private const string PushTitle = "Hot!!";

    private static readonly PerRun<csGlimboInAppManager> _instance = new();

    /// <summary>The price texts that the store has reported, by product key.</summary>
    private IReadOnlyDictionary<string, string> mInfoContainer = new Dictionary<string, string>();

    /// <summary>The store's name for each product, by product key.</summary>
    private Dictionary<string, string> mInAppItemKeyConverter = [];

    private bool mIsFaceBookActivation;

    private static IStore Store => App.Service<IStore>();

    private static ISocial Social => App.Service<ISocial>();

    public static csGlimboInAppManager GetInstance() =>
        _instance.GetOrCreate("GlimboInAppManager", manager => manager.CustomInit());

    /// <summary>Empty when no price is known.</summary>
    public string GetInAppItemPrice(string _itemKey) => csStaticGameSetting.BUILD_MARKET_TYPE switch
    {
        MarketTypes.OneStore => Product.All.GetValueOrDefault(_itemKey)?.OneStoreText ?? "",
        MarketTypes.Google => mInfoContainer.GetValueOrDefault(_itemKey, ""),
        MarketTypes.Ios => mInfoContainer.GetValueOrDefault(_itemKey, AwaitedPrice),
        _ => "",
    };

    /// <summary>Hands the player to the store. The goods are granted if and when it reports the purchase charged.</summary>
    public void Purchase(string _productKey) => Store.Purchase(_productKey, Deliver);

    /// <summary>Starts the social network's kit, once a run.</summary>
    public void InitFacebook()
    {
        if (mIsFaceBookActivation)
            return;
        mIsFaceBookActivation = true;
        Social.Start(OnInitComplete);
    }

    public void InAppFaceBookTracking(string _itemKey)
    {
        if (Product.All.TryGetValue(_itemKey, out Product? product))
        {
            var details = new Dictionary<string, string> { ["PurchasedItem"] = _itemKey, ["Price"] = product.Price.ToText() };
            Social.LogPurchase(product.Price, ReportedCurrency, details);
        }
        else
        {
            Social.LogPurchase(0, ReportedCurrency, null);
        }
    }

    /// <summary>Does nothing: no service collects these events.</summary>
    public void AddAdBrix_AOS_Retention(string _tag) { }

    /// <summary>Does nothing: the scene is loaded again after a purchase.</summary>
    public void PublicRefreshOnPurchase() { }

    /// <param name="_time">Seconds from now.</param>
    public void SetLocalPushIOS(int _id, string _time, string _msg) =>
        csLocalPushManager.GetInstance().RegistPush(PushTitle, _msg, _time.ToFloat(), _id);

    private static void OnInitComplete() => Social.ActivateApp();

    private void Init_Convert_InAppKey() => mInAppItemKeyConverter = Product.All.Keys.ToDictionary(key => key);

    /// <summary>
    /// Grants a charged order with its receipt, and finishes it with the store once both are on the disk. An order that a
    /// receipt is held for is only finished: its goods were had before a kill came between.
    /// </summary>
    private static void Deliver(StoreOrder _order) => Exchange.Receive(ExchangeKinds.StoreOrder, _order.Id,
        () => csWebServiceManager.GetInstance().DisPatchPurchase(_order.Product, true, true));

    /// <summary>Grants, at a battle's start, what the store charged and a kill kept from the disk; it reloads the battle.</summary>
    public void OfferUnfinishedOrders()
    {
        foreach (StoreOrder order in Store.Unfinished())
            Deliver(order);
    }

    private static void FinishKeptOrders() => Exchange.SetTeller(ExchangeKinds.StoreOrder, orderId =>
    {
        Store.Finish(orderId);
        Exchange.Told(ExchangeKinds.StoreOrder, orderId);
    });

    private void CustomInit()
    {
        FinishKeptOrders();
        Init_Convert_InAppKey();
        Store.QueryPrices([.. mInAppItemKeyConverter.Values], prices => mInfoContainer = prices);
        InitFacebook();
    }
}
