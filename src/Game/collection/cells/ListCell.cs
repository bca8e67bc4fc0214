using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>
/// A row of the battle screen that draws one item from the save and the tables. It binds to the scene on first use, because
/// tags also reach rows whose tab was never opened.
/// </summary>
public abstract class ListCell : csEventListener
{
    /// <summary>Slide out and put away the second button of a row that can be bought in bulk.</summary>
    public const string ShowButtonTrigger = "ShowButton", DefaultTrigger = "Default";

    protected csPlayGameController mPlayGameController => field ??= csPlayGameController.Current;

    protected csGameInfoController mGameInfoController => field ??= mPlayGameController.Owner.Get<csGameInfoController>();

    /// <summary>The widgets of a row that keeps them in a holder.</summary>
    protected csItemListWeapon mObjectContainer => field ??= Owner.Get<csItemListWeapon>();

    protected void RefreshHeader(csHeaderInfoController.RefreshLabelType _label) =>
        mPlayGameController.mHeaderController.RefreshLabel(_label, false);

    protected void RefreshTab() => mPlayGameController.mContentViewController.RefreshUIInfo(Tags.Refresh);
}
