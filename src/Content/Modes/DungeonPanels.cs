/*
 * Builds the floor lists of the castle and the prison and links them to the battle hub and the
 * layout controller. Build calls the generic Panel once for each dungeon, with that dungeon's
 * controller, list and row types, and Panel uses Row for the list's items and Strip for the board
 * below. Both panels take the same origin and start hidden, so they can replace each other.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Floors;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Content.Modes;

/// <summary>
/// What takes the place of the tabs in the castle and the prison: their floors, and a strip of the nearest ten.
/// </summary>
public static class DungeonPanels
{
    private const float RowSpacing = 86;
    private const float MarkSpacing = 62;

    /// <summary>The list and the strip under it fill the room of the tabs and the footer.</summary>
    private static readonly Vec2 Origin = (0, -256), ListSize = (720, 380);

    /// <summary>
    /// The object named by ObjectNames.ResizeUIController has to exist under set.Root before this
    /// runs, because the layout links at the end look it up there.
    /// </summary>
    public static void Build(BattleSet set)
    {
        csPlayGameController hub = set.Hub;
        hub.mDungeonViewController = Panel<csDungeonViewController, csDungeonUIController, csDungeonStateListItem>(
            set.Lower.Group("CastleFloors", Origin), csMonsterDieListener.LastDoorFloor, "mode_default", Currency.Zem);
        hub.mPrisonDungeonViewController =
            Panel<csPrisonDungeonViewController, csPrisonDungeonUIController, csPrisonDungeonStateListItem>(
            set.Lower.Group("PrisonFloors", Origin), csMonsterDieListener.LastPrisonFloor, "mode_prison", Currency.Memory);
        (hub.mDungeonUIObject, hub.mPrisonDungeonUIObject) =
            (hub.mDungeonViewController.Owner, hub.mPrisonDungeonViewController.Owner);

        var layout = set.Root.FindChild(ObjectNames.ResizeUIController)!.Get<csResizeUIController>();
        layout.mDungeonScrollView = hub.mDungeonViewController.mDungeonInfoContainer.View.Panel;
        // Found by the name that Panel gives the board, so the two strings have to change
        // together.
        layout.mDungeonFooterObject = hub.mDungeonUIObject.FindChild("Strip");
    }

    private static TPanel Panel<TPanel, TList, TRow>(SceneObject root, int floors, string emblem, string prize)
        where TPanel : FloorPanel, new() where TList : FloorList, new() where TRow : FloorRow, new() =>
        root.Hidden().Add<TPanel>(panel =>
        {
            // The list reaches 190 below the origin, and the strip, 168 tall around -280, starts
            // at -196, so 6 stay free between them.
            panel.mDungeonInfoContainer = root.ScrollList<TList>(
                "Floors", Vec2.Zero, ListSize, floors, item => Row(item.Add<TRow>(), emblem, prize), RowSpacing);
            Strip(panel, root.Panel(Skin.Board, (0, -280), (700, 168)).Named("Strip").Owner);
        });

    private static void Row(FloorRow row, string emblem, string prize)
    {
        // The card is 4 lower than the row spacing, 82 against 86, which is the gap seen between
        // rows.
        Vec2 size = (ListRow.Size.X, RowSpacing - 4);
        SceneObject card = row.Owner.Panel(Skin.Row, Vec2.Zero, size).Owner;
        card.Icon(emblem, (-304, 3), 58);
        row.mTitleLable = card.Label(TextStyle.Name, (-262, 3), 300, Align.Left).Named("Name");
        row.mRewardFoodLabel = card.Amount(Currency.Honour, TextStyle.Name, (76, 3), 120).Label;
        row.mRewardZemLabel = card.Amount(prize, TextStyle.Name, (246, 3), 66).Label;
        // Added last so that it lies over the emblem, name and rewards.
        row.mDisableCoverObject = card.Panel(FloorRow.CurrentCover, Vec2.Zero, size);
    }

    private static void Strip(FloorPanel panel, SceneObject board)
    {
        // Reach is half the distance between the first and last mark, which centres them on the
        // board. Ten slots would give 62 * 9 / 2 = 279, so marks from -279 to 279.
        const float Reach = MarkSpacing * (FloorPanel.SlotCount - 1) / 2, Line = -8;
        board.Panel(Skin.BarTrack, (0, Line), (2 * Reach, 14));
        for (int slot = 0; slot < FloorPanel.SlotCount; slot++)
            panel.mStateContainer.Add(board.Image(FloorPanel.mDisableSmallKey, (slot * MarkSpacing - Reach, Line)));
        panel.mLabel1 = board.Label(TextStyle.Action, (-Reach, Line - 46), 80);
        panel.mLabel2 = board.Label(TextStyle.Action, (Reach, Line - 46), 80);
        panel.mArrowObject = board.Group("Arrow");
        // The floating is put on the icon, not on the arrow's group, so the group can be moved
        // along the strip without disturbing it.
        panel.mArrowObject.Icon("hero_default_head", (0, 50), 60).Owner.Floating(6, seconds: 0.9f);
    }
}
