/*
 * Shows a popup of cheat buttons that act on the saved game and the running scene. ShowPopup must
 * run first: it keeps the controller and fills the input and the speed label. Gold, honor and zem
 * share one path, Grant, which books the amount as a developer exchange and then redraws the
 * header. The other buttons write counts or saved entries themselves, and the stage button ends by
 * loading the battle scene again.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Devtools.Cheats;

/// <summary>The developers' cheats. Every button acts at once, without a question.</summary>
public sealed class csPopupTest : StackedPopup
{
    public const int GoldGrant = 100_000_000;
    public const int HonorGrant = 100_000;
    public const int ZemGrant = 10_000;
    public const int EssenceGrant = 1000;

    /// <summary>
    /// Higher up, a monster's health has so many digits that each blow takes seconds, and the save would stay stuck there.
    /// </summary>
    public const int HighestStage = RecordRanges.HighestStage;

    public Label mTimeLabel = null!;
    public TextInput mStageInput = null!;

    /// <summary>
    /// Looked up at every use and not kept, so a button pressed after a scene load works with the
    /// controller that is current then.
    /// </summary>
    private static csPlayGameController Hub => csPlayGameController.Current;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // The saved stage carries a marker, which is taken off so that the input holds only what
        // ButtonActionMoveStage can parse.
        mStageInput.Value = Saved.Unmarked(StoreKeys.Stage, Markers.Stage);
        RefreshLabel();
    }

    public void RefreshLabel() => mTimeLabel.Text = "Speed : " + Clock.Scale.ToText();

    public void ButtonActionSpeed1() => SetSpeed(1);

    public void ButtonActionSpeed3() => SetSpeed(3);

    public void ButtonActionSpeed5() => SetSpeed(5);

    public void ButtonActionSpeed10() => SetSpeed(10);

    public void ButtonActionGold() => Grant(StoreKeys.Gold, GoldGrant);

    public void ButtonActionHonor() => Grant(StoreKeys.Food, HonorGrant);

    public void ButtonActionZem() => Grant(StoreKeys.Zem, ZemGrant);

    public void ButtonActionEssence() =>
        Exchange.Make(ExchangeKinds.DeveloperGrant, () => Counts.Add(StoreKeys.Essence, EssenceGrant));

    /// <summary>Puts the legacy dungeon back to the start of its day.</summary>
    public void ButtonActionReset()
    {
        // The two saved entries are cleared outright, while the ticket is a count: it is set to 1
        // and not added to, so pressing twice still leaves one.
        Saved.Clear(StoreKeys.LegacyDungeonStage, StoreKeys.LegacyDungeonCleared);
        Exchange.Make(ExchangeKinds.DeveloperGrant, () => Counts.Set(StoreKeys.LegacyDungeonTicket, 1));
    }

    public void ButtonActionMoveStage()
    {
        // Text that is no whole number, and a stage below 1 or above HighestStage, leaves both the
        // save and the scene as they are.
        if (!mStageInput.Value.TryToInt(out int stage) || stage is < 1 or > HighestStage)
            return;
        // Saved before the load, so that the new stage is already stored when the battle scene
        // starts.
        Saved.SetStage(StoreKeys.Stage, stage);
        Scenes.Load(SceneNames.Battle);
    }

    public void ButtonActionChangeDAY()
    {
        // The day count goes up first, because the shop's package state is refreshed right after
        // it.
        Counts.Add(StoreKeys.DayShopDayCount, 1);
        SceneObject shop = Hub.mContentViewController.GetContentViewController(ContentViewType_InApp);
        shop.Get<csChargeViewController>().RefreshPackageState();
    }

    // Spare buttons, free for whatever is being tried out.
    public void ButtonActionAD() { }

    public void ButtonActionSave() { }

    public void ButtonActionLoad() { }

    public override void ButtonActionClose() => Close();

    private static void Grant(string _countKey, int _amount)
    {
        Exchange.Make(ExchangeKinds.DeveloperGrant, () => Counts.Add(_countKey, _amount));
        Hub.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);
    }

    private void SetSpeed(float _scale)
    {
        Clock.Scale = _scale;
        RefreshLabel();
    }
}
