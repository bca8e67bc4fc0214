using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Content.Hud;

/// <summary>What frames the field: the currency header, the plank under it, the top bars, and the popup stack over all.</summary>
public static class HudParts
{
    private const float ButtonSize = 70;

    public static void Build(BattleSet set)
    {
        SceneObject strip = set.Hud.Panel(Skin.Band, (0, BattleLayout.StripY), (Screen.Size.X, BattleLayout.StripHeight + 4))
            .Named("Strip").Owner;
        // The other parts put their buttons on the strip, some before this one is built.
        strip.Depth = -1;

        set.Hub.mUITopRightController = TopRightBar(set.Hud.Group("TopRight", (314, 515)), set.Hub);
        set.Hub.mUITopViewController = TopBar(set.Hud.Group("TopBar"), set.Hub.mUITopRightController);
        set.Hub.mHeaderController = CurrencyHeader.Build(set.Hud);
        set.Hub.mPopupController = PopupStack(set.Popups, set.Toasts);
        SceneObject banners = set.Hud.Group("Banners");
        banners.Depth = 1;
        set.Hub.mPopupController.mFieldBannerObjectBase = banners;
        // Right of the angel's balloon, left of the buttons in the corner and under the boss's bar. A warning that must be
        // read, it lies over every panel of the field and the stage's banners; only the popups and their toasts cover it.
        UnsavedNotice(set.Hud, (96, 392), (350, 78)).Owner.Depth = banners.Depth + 1;
    }

    /// <summary>The banner that says that the save cannot be written. It takes no touch.</summary>
    public static csUnsavedNotice UnsavedNotice(SceneObject parent, Vec2 at, Vec2 size)
    {
        const float IconSize = 46, Margin = 10;
        SceneObject root = parent.Group("UnsavedNotice", at);
        return root.Add<csUnsavedNotice>(notice =>
        {
            SceneObject banner = root.Panel(Skin.Plain, Vec2.Zero, size).Tinted(Palette.DarkRed).Named("Banner").Owner;
            banner.Icon("icon_warning", (Margin + IconSize / 2 - size.X / 2, 2), IconSize);
            float textWidth = size.X - IconSize - 3 * Margin;
            banner.Caption(Texts.SaveRefused, TextStyle.Small.Sized(20), ((size.X - textWidth) / 2 - Margin, 0), textWidth,
                lines: (int)(size.Y / 26));
            banner.Pulsing(1.02f, seconds: 1.6f);
            notice.mBanner = banner.Hidden();
        });
    }

    /// <summary>A scene's popup stack. The layer of its toasts should lie in front of that of its popups.</summary>
    public static csPopupController PopupStack(SceneObject popups, SceneObject toasts) =>
        popups.Add<csPopupController>(stack => stack.mPopupToastObjectBase = toasts);

    private static csUITopRightController TopRightBar(SceneObject corner, csPlayGameController hub) =>
        corner.Add<csUITopRightController>(bar =>
        {
            const float Step = ButtonSize + 6;
            Button missions = corner.IconButton("Missions", "icon_mission", bar.ButtonActionShowEvent, (-Step, 0), ButtonSize);
            bar.mButtonMenu = corner.IconButton("Menu", "icon_menu", hub.ShowMenuPopup, Vec2.Zero, ButtonSize).Owner;
            bar.mButtonSetting = corner.IconButton("Settings", "icon_settings", hub.ShowSetting, (0, -Step), ButtonSize).Owner;
            bar.mButtonGiveUp = corner.IconButton("GiveUp", "icon_flag", bar.ButtonActionGiveUp, Vec2.Zero, ButtonSize, Skin.Red)
                .Owner.Hidden();
            bar.mMissionNewBadge = missions.Face!.Badge((27, 27));
        });

    private static csUITopViewController TopBar(SceneObject top, csUITopRightController topRight) =>
        top.Add<csUITopViewController>(bar =>
        {
            bar.mTopRightController = topRight;
            bar.mBossHPGuage = top.Bar(Palette.Red, (56, 456), (380, 30)).Named("BossGauge").Hidden();
            SceneObject gauge = bar.mBossHPGuage.Owner;
            gauge.Icon("icon_swords", (-192, 2), 44);
            gauge.Playing(Clip.Once(0.25f).ScaleX(gauge, (0, 0.3), (0.17, 1.04), (0.25, 1)));
            bar.mMonsterNameLabel = gauge.Label(TextStyle.Action.Sized(22), (-8, 33), 290).Named("Name");
            bar.mMonsterHpLabel = gauge.Label(TextStyle.Small, Vec2.Zero, 330).Named("Health");

            bar.mTimerLabel = top.Label(TextStyle.Title.Sized(36), (-244, 458), 120).Named("Timer").Hidden();
            bar.mTimerLabel.Owner.Icon("icon_clock", (-82, 0), 42);
        });
}
