using System.Numerics;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>An amount of honour or Zem that a soldier screen asks for.</summary>
public readonly record struct SoldierPrice(BigInteger Amount, bool IsZem)
{
    private const string ZemPriceType = "ZEM";
    private const int HonourSoldierFactor = 20;
    private const int ZemSoldierFactor = 240;

    public string Icon => IsZem ? CurrencyIcons.Zem : CurrencyIcons.Honour;

    public bool IsAffordable => Counts.CanAfford(Currency, Amount);

    private string Currency => IsZem ? StoreKeys.Zem : StoreKeys.Food;

    public static SoldierPrice InZem(BigInteger _amount) => new(_amount, IsZem: true);

    public static SoldierPrice InHonour(BigInteger _amount) => new(_amount, IsZem: false);

    /// <summary>The price to hire a soldier or reinforce an owned one. Those sold for Zem alternate the currencies.</summary>
    public static SoldierPrice Of(SoldierRecord _soldier)
    {
        var listed = new SoldierPrice(_soldier.Row.Big(Columns.BuyPrice), _soldier.Row[Columns.BuyPriceType] == ZemPriceType);
        if (!_soldier.IsOwned)
            return listed;
        int step = _soldier.Reinforcement + 1;
        if (listed.IsZem && step % 2 == 0)
            return InZem(listed.Amount / 2);
        return InHonour(listed.Amount * step * (listed.IsZem ? ZemSoldierFactor : HonourSoldierFactor));
    }

    /// <summary>Pays, if the player can, and redraws the header.</summary>
    /// <param name="_later">For what is handed over in a later frame; without it, the price is taken inside the exchange that
    /// the caller has opened.</param>
    public bool TryPay(ExchangeKind? _later = null)
    {
        bool isPaid = _later is null ? Counts.TrySpend(Currency, Amount) : Exchange.TryPay(_later, Currency, Amount);
        if (!isPaid)
            return false;
        csPlayGameController.Current.mHeaderController.RefreshLabel(IsZem ? RefreshLabelType_Zem : RefreshLabelType_Food, false);
        return true;
    }

    /// <summary>Pays, or tells the player what is lacking.</summary>
    /// <inheritdoc cref="TryPay"/>
    public bool PayOrExplain(ExchangeKind? _later = null)
    {
        if (TryPay(_later))
            return true;
        csPlayGameController.Current.mPopupController.ShowNotice(IsZem ? Texts.NotEnoughZem : Texts.NotEnoughHonour);
        return false;
    }
}
