using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The popup in front of a dungeon. Nothing is charged before every test has passed.</summary>
public abstract class DungeonGate : StackedPopup
{
    protected const string TicketEntryEvent = "Try_Dungeon_Free";
    protected const string ZemEntryEvent = "Try_Dungeon_Buy";

    protected static csPlayGameController Hub => csPlayGameController.Current;

    /// <summary>No run starts during a transition, a death or a change of stage.</summary>
    public static bool CheckEnableDungeon() => Hub.GetIsPlayingGame() && !Hub.mStageController.mReloading;

    private KeptPress? mKeptPress;

    private KeptPress Kept => mKeptPress ??= new KeptPress(this, CheckEnableDungeon);

    /// <summary>Whether an entry button may act now; if so, it has made its sound. If not, the press is kept.</summary>
    protected bool AcceptPress(Action _press)
    {
        if (!IsFieldReady(_press))
            return false;

        Audio.Play(Sounds.Button);
        return true;
    }

    /// <inheritdoc cref="KeptPress.IsReadyOrKeep"/>
    protected bool IsFieldReady(Action _press) => Kept.IsReadyOrKeep(_press);

    protected static bool HasZem(int _price) => Counts.CanAfford(StoreKeys.Zem, _price);

    /// <summary>Pays inside the exchange that the caller has opened.</summary>
    protected static bool TryPayZem(int _price)
    {
        if (!Counts.TrySpend(StoreKeys.Zem, _price))
            return false;

        RedrawZem();
        return true;
    }

    /// <summary>
    /// Pays for a run, with a ticket or with Zem, at the gate; the run begins in a later frame, behind the transition, and
    /// takes the price over as it does. Until then a start gives it back.
    /// </summary>
    protected static bool TryPayEntry(string _countKey, int _price)
    {
        if (!Exchange.TryPay(ExchangeKinds.DungeonEntry, _countKey, _price))
            return false;

        RedrawZem();
        return true;
    }

    /// <summary>Pays for a run with a ticket, or else with Zem.</summary>
    protected static bool TryPayTicketOrZem(string _ticketKey, int _zemPrice) =>
        TryPayEntry(_ticketKey, 1) || TryPayEntry(StoreKeys.Zem, _zemPrice);

    protected static void RedrawZem() =>
        Hub.mHeaderController.RefreshLabel(csHeaderInfoController.RefreshLabelType.RefreshLabelType_Zem, false);

    /// <summary>"12/100" in light colours, the count red when it falls short.</summary>
    protected static string Share(BigInteger _count, int _total, bool _isShort = false) =>
        $"[{(_isShort ? "FF6536FF" : "87C5FEFF")}]{_count.ToText()}[-][F5E5C3FF]/{_total.ToText()}[-]";

    /// <summary>Shows the message when there is a reason to refuse, and says whether there was.</summary>
    protected bool Refuses(bool _hasReason, string _messageKey)
    {
        if (_hasReason)
            mPopupController.ShowNotice(_messageKey);
        return _hasReason;
    }

    protected bool RefusesOffline() => Refuses(!App.Device.IsNetworkReachable, Texts.DungeonNeedsNetwork);

    /// <summary>Gives each label its text in the player's language.</summary>
    protected static void Caption(params ReadOnlySpan<(Label Label, string Key)> _labels)
    {
        foreach ((Label label, string key) in _labels)
            label.Text = LO.String(key);
    }

    /// <summary>
    /// An entry button: once the press may act and the gate lets the player in, pays with the count and goes in.
    /// </summary>
    /// <param name="_letsIn">Refuses, with a word, what the gate forbids besides the price; null lets everyone in.</param>
    protected void PayThenEnter(
        Action _press, string _countKey, int _price, PopupState _transition, string _reportedEvent, Func<bool>? _letsIn = null)
    {
        if (AcceptPress(_press) && (_letsIn?.Invoke() ?? true) && TryPayEntry(_countKey, _price))
            Enter(_transition, _reportedEvent);
    }

    protected void Enter(PopupState _transition, string? _reportedEvent = null)
    {
        Hub.SetIsPlayingGame(false);
        Close();
        mPopupController.ShowMoveDungeonEffect(_transition);
        if (_reportedEvent is not null)
            csGlimboInAppManager.GetInstance().AddAdBrix_AOS_Retention(_reportedEvent);
    }
}
