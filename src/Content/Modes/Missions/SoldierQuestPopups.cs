/*
 * Builds the popup that explains what soldiers earn and the one that shows the earnings. Both draw
 * a stage diorama at the top and fill the space below through a helper: Rule for boxed lines of
 * text, Earning for reward tiles. The helpers draw their own panel and icon and return just the
 * label, which goes into a field of the popup's component without any text set here.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Content.Startup;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Missions;

namespace Zelvorn.Content.Modes.Missions;

/// <summary>The popups about what soldiers earn while the player is away.</summary>
internal static class SoldierQuestPopups
{
    public static SceneObject Info() => Kit.Popup<csPopupSoldierQuestInfo>("", (640, 740), (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        SceneObject road = frame.Body.Diorama("Bg_Stage_01", (0, 208), (frame.InnerWidth, 200), groundY: -30);
        // Stands the three soldiers at x = -195, -70 and 55, which leaves the right side to the
        // gold bag at 185.
        foreach (var (index, soldier) in new[] { 1, 12, 35 }.Index())
            road.Extra(ItemKeys.Soldier(soldier), (index * 125 - 195, -80), 0.7f);
        road.Icon("shop_gold_bag", (185, -36), 96);

        // The boxes are 92 high and 100 apart, so 8 units stay between them; a change to the
        // height in Rule has to be matched here.
        popup.mDescLabel1 = Rule(frame, "icon_moon", 50);
        popup.mDescLabel2 = Rule(frame, "shop_gold_bag", -50);
        popup.mDescLabel3 = Rule(frame, "shop_honour_bag", -150);
        frame.Body.Button("Ok", Texts.Ok, popup.ButtonActionClose, (0, frame.ButtonLine + 10));
        frame.CloseButton(popup.ButtonActionClose);
    });

    public static SceneObject Reward() => Kit.Popup<csPopupSoldierQuestReward>("", (640, 700), (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        SceneObject camp = frame.Body.Diorama("Bg_Stage_01", (0, 168), (frame.InnerWidth, 240), groundY: -40);
        popup.mSoldierSprite = camp.Figure("", (-170, -98), 0.92f, breathSeconds: 1.5f);
        popup.mDescLabel1 = camp.Panel(Skin.Balloon, (100, 30), (330, 120)).Owner.Label(TextStyle.Body, (0, 2), 290, lines: 3);

        popup.mDescLabel2 = frame.Body.Label(TextStyle.Name, (0, 16), frame.InnerWidth);
        // Tiles 184 wide at a spacing of 192 leave 8 units between neighbours.
        SceneObject earnings = frame.Body.Row((0, -90), spacing: 192).Owner;
        popup.mLabelGold = Earning(earnings, "Gold", "shop_gold_bag");
        popup.mLabelHonor = Earning(earnings, "Honour", "shop_honour_bag");
        popup.mLabelZem = Earning(earnings, "Zem", "shop_zem_medium");
        popup.mDescLabel3 = frame.Body.Label(TextStyle.Note, (0, -198), frame.InnerWidth);
        // This button has no fixed caption: its label is handed over, unlike that of Info, whose
        // text comes from a key.
        popup.mApplyButtonLabel = frame.Body.Button("Ok", "", popup.ButtonActionClose, (0, frame.ButtonLine)).Label;
    });

    private static Label Rule(PopupFrame frame, string icon, float y)
    {
        SceneObject line = frame.Body.Panel(Skin.Inset, (0, y), (frame.InnerWidth, 92)).Owner;
        line.Icon(icon, (-232, 0), 68);
        return line.Label(TextStyle.Body.Sized(22), (-184, 0), 454, Align.Left, lines: 2);
    }

    private static Label Earning(SceneObject row, string name, string icon)
    {
        SceneObject tile = row.Panel(Skin.Inset, Vec2.Zero, (184, 156)).Named(name).Owner;
        tile.Icon(icon, (0, 22), 92).Owner.Pulsing(1.05f);
        return tile.Label(TextStyle.Reward.Sized(30), (0, -50), 164);
    }
}
