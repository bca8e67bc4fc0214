using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Local.Market;

/// <summary>
/// A store that names prices, in won on a Korean system and in dollars elsewhere, and never takes any money. It keeps its
/// orders in the stand-ins' database: one is charged as the player confirms the purchase sheet, and stays unfinished until
/// the game finishes it.
/// </summary>
internal sealed class LocalStore(IDevice device, IMarketScreens screens, Database database) : IStore
{
    private static readonly Price Small = new("₩5,500", "$4.99");
    private static readonly Price Modest = new("₩11,000", "$9.99");
    private static readonly Price Medium = new("₩33,000", "$29.99");
    private static readonly Price Large = new("₩110,000", "$99.99");

    private static readonly Dictionary<string, Price> Prices = new()
    {
        [ProductKeys.SmallZem] = Small,
        [ProductKeys.MediumZem] = Medium,
        [ProductKeys.LargeZem] = Large,
        [ProductKeys.SpeedDay] = Small,
        [ProductKeys.Beginner] = Modest,
        [ProductKeys.Champions] = Large,
        [ProductKeys.Expert] = Medium,
        [ProductKeys.Sephia] = Medium,
        [ProductKeys.Yumra] = Medium,
        [ProductKeys.DayPackage] = Medium,
        [ProductKeys.Dragon] = Medium,
        [ProductKeys.Essence] = Medium,
        [ProductKeys.GoldArmor] = Medium,
    };

    public void QueryPrices(IReadOnlyList<string> products, Action<IReadOnlyDictionary<string, string>> answer) =>
        answer(products.Where(Prices.ContainsKey).ToDictionary(product => product, PriceOf));

    public void Purchase(string product, Action<StoreOrder> onPaid)
    {
        if (Prices.ContainsKey(product))
            screens.ShowPurchaseSheet(product, PriceOf(product), () => Charge(product, onPaid));
    }

    public void Finish(string orderId) => database.TryExecute("UPDATE orders SET is_finished = 1 WHERE id = $0", orderId);

    public IReadOnlyList<StoreOrder> Unfinished() => Database.Attempt(() => database.Query(
        "SELECT id, product FROM orders WHERE NOT is_finished ORDER BY rowid",
        row => new StoreOrder(row.GetString(0), row.GetString(1)))).Value ?? [];

    /// <summary>The charge is on the disk before the game hears of it, as a real store's would be on its server.</summary>
    private void Charge(string product, Action<StoreOrder> onPaid)
    {
        var order = new StoreOrder(Guid.NewGuid().ToString("N"), product);
        if (Database.Attempt(() => (object)database.Execute("INSERT INTO orders (id, product) VALUES ($0, $1)", order.Id, product))
            .Value is null)
            return;
        onPaid(order);
    }

    private string PriceOf(string product) =>
        device.Culture.TwoLetterISOLanguageName == "ko" ? Prices[product].Won : Prices[product].Dollars;

    private sealed record Price(string Won, string Dollars);
}
