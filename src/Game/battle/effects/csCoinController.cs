/*
 * Turns kills and loose coins into saved currency. A kill's gold goes through CreateObjectCoin to
 * the waiting count, while a loose coin goes through ChangeWaitState and Pay straight to the count
 * of its own currency. Both paths raise gold through WithBonuses, which uses the pet's percent,
 * cached at the start and read again when the pet's refresh tag arrives.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Effects.csCoinObject;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Books the gold of kills, which waits until the stage's boss has fallen, and pays out loose coins.</summary>
public sealed class csCoinController : csEventListener
{
    private const float EffectScale = 100;
    private const float TaxInterval = 0.1f;

    public csPlayGameController mPlayGameController = null!;

    /// <summary>The loose coins in play.</summary>
    public readonly List<csCoinObject> mDefaultCoinContainer = [];

    public readonly List<BigInteger> mGoldCoinContainer = [];

    private BigInteger mPetAddGoldPercent;

    /// <summary>
    /// Asked afresh for each amount, unlike the pet's percent, so a change of the buff counts from
    /// the next amount on.
    /// </summary>
    public bool IsGoldDoubled => mPlayGameController.mTeamPosController.BuffState(PartyBuffs.DoubleGold);

    public void CreateObjectCoin(string _count, SceneObject _posBaseObject, CoinType _coinType, BigInteger _reward, bool _isTax)
    {
        // Other currencies get no booking, sound or effect here.
        if (_coinType != CoinType.CoinType_Gold)
            return;

        // The gold pet's percent counts on every kill, as on a loose coin. Loose coins alone are never made, so kept to them
        // the pet would give none of the gold from monsters that its row shows it adding.
        BigInteger gold = WithBonuses(_reward);
        if (IsGoldDoubled)
            Debug.Log("_rewardx2 : " + gold.ToText());
        // Without a closure: a kill comes every few frames.
        using (Exchange.Open(ExchangeKinds.LadderKill))
            Counts.Add(StoreKeys.WaitingGold, gold);
        mPlayGameController.mPetGameController.RefreshLeftGoldLabel();
        Audio.Play(Sounds.Coin);
        // Positioned after attaching, so the effect stands where the kill happened and not where
        // attaching leaves it.
        Prefabs.Create(Prefabs.FxCoin1Shot, PrefabFolders.Etc).AttachTo(Owner, EffectScale).Position = _posBaseObject.Position;
    }

    public void AllCoinClean()
    {
        // ChangeWaitState takes the coin out of this list, which ends the loop and rules out a
        // foreach.
        while (mDefaultCoinContainer.Count > 0)
            ChangeWaitState(mDefaultCoinContainer[0]);
    }

    /// <summary>Pays a loose coin and removes it.</summary>
    public void ChangeWaitState(csCoinObject _coinObject)
    {
        BigInteger point = _coinObject.GetGoldPoint();
        switch (_coinObject.mCurrentCoinType)
        {
            case CoinType.CoinType_Gold:
                Pay(StoreKeys.Gold, RefreshLabelType.RefreshLabelType_Gold, WithBonuses(point), point);
                break;
            case CoinType.CoinType_Zem when point > 0:
                Pay(StoreKeys.Zem, RefreshLabelType.RefreshLabelType_Zem, point, point);
                break;
            case CoinType.CoinType_Food when point > 0:
                Pay(StoreKeys.Food, RefreshLabelType.RefreshLabelType_Food, point, point);
                break;
        }
        // Reached whatever the coin's type and worth, so one that paid nothing, such as food worth
        // 0, leaves the list and the scene too.
        mDefaultCoinContainer.Remove(_coinObject);
        _coinObject.Owner.Destroy();
    }

    public void CreateCoinTAX(int _count, BigInteger _reward)
    {
        mGoldCoinContainer.AddRange(Enumerable.Repeat(_reward, _count));
        if (!IsCallPending(CreateCoinTaxRepeater))
            CallEvery(TaxInterval, CreateCoinTaxRepeater, firstAfter: TaxInterval);
    }

    public void CreateCoinTaxRepeater() { }

    public BigInteger GetCurrentGoldPoint() => Dice.Int(10, 300);

    public BigInteger TryGoldPoint(BigInteger _reward) => _reward;

    public csCoinObject? TryGetWaitingCoin() => null;

    public void ChangePlayState(csCoinObject _coinObject) { }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // The percent is cached, so a change of the pet's value must be followed by this tag, or
        // later gold is still raised by the old one.
        if (_tag == Tags.RefreshPetGold)
            ReadPetBonus();
    }

    protected override void OnStart() => ReadPetBonus();

    private void ReadPetBonus() => mPetAddGoldPercent = csGameInfoController.Current.GetPetValueInfo(ItemKeys.GoldPet).ToBig();

    /// <summary>
    /// The percent comes first and the doubling applies to the sum: 200 gold with a pet of 10
    /// percent gives 220, and 440 while the buff runs.
    /// </summary>
    private BigInteger WithBonuses(BigInteger _gold) => _gold.PlusPercent(mPetAddGoldPercent) * (IsGoldDoubled ? 2 : 1);

    /// <summary>
    /// _amount is saved and _shown goes to the label. They can differ for gold only: a coin worth
    /// 200 may add 440 while its label is given 200.
    /// </summary>
    private void Pay(string _countKey, RefreshLabelType _currency, BigInteger _amount, BigInteger _shown)
    {
        using (Exchange.Open(ExchangeKinds.LooseCoin))
            Counts.Add(_countKey, _amount);
        // Comes after the exchange has closed, so the label is refreshed with the amount already
        // added.
        mPlayGameController.mHeaderController.RefreshLabel(_currency, true);
        mPlayGameController.mHeaderController.ShowAddLabel(_currency, "+" + _shown.ToShort());
        if (mPlayGameController.GetCurrentGameMode() == csPlayGameController.GameModeType.GameModeType_Normal)
            mPlayGameController.mContentViewController.RefreshUIInfo(Tags.Refresh);
    }
}
