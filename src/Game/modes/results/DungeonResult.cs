using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Modes.Results;

/// <summary>
/// The report after a run. It settles the run's counters exactly once, so that the next run starts from nothing.
/// </summary>
public abstract class DungeonResult : StackedPopup
{
    /// <summary>"x12".</summary>
    protected static string Times(BigInteger _count) => "x" + _count.ToText();

    /// <summary>A floor with the word or sign that follows its number.</summary>
    protected static string FloorName(int _floor) => _floor.ToText() + LO.String(Texts.FloorSuffix);

    /// <summary>
    /// Moves what a run has booked into the player's purse. Until then each kill's winnings wait in the save; a start leaves
    /// them waiting, and the result of the next run of the same dungeon credits them with its own.
    /// </summary>
    /// <returns>The amount.</returns>
    protected static BigInteger Credit(ExchangeKind _kind, string _waitingKey, string _currencyKey)
    {
        using (Exchange.Open(_kind))
        {
            BigInteger amount = Counts.TakeAll(_waitingKey);
            Counts.Add(_currencyKey, amount);
            return amount;
        }
    }

    protected static void RedrawHeader()
    {
        csHeaderInfoController header = csPlayGameController.Current.mHeaderController;
        header.RefreshLabel(RefreshLabelType_Food, true);
        header.RefreshLabel(RefreshLabelType_Zem, true);
    }
}
