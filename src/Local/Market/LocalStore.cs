using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Local.Market;

/// <summary>A store that names prices, in won on a Korean system and in dollars elsewhere, and never takes any money.</summary>
internal sealed class LocalStore(IDevice device, IMarketScreens screens) : IStore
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

    public void Purchase(string product, Action onCompleted)
    {
        if (Prices.ContainsKey(product))
            screens.ShowPurchaseSheet(product, PriceOf(product), onCompleted);
    }

    private string PriceOf(string product) =>
        device.Culture.TwoLetterISOLanguageName == "ko" ? Prices[product].Won : Prices[product].Dollars;

    private sealed record Price(string Won, string Dollars);
}
