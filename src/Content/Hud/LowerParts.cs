/*
 * Builds the six tab views and the footer buttons that go with them, all from the one table Tabs.
 * Build makes the views first, then the footer, then the badges on its buttons, and last hands the
 * footer and the views' clip panels to csResizeUIController. A tab's position in the table is its
 * index in the view list, in the footer's button list and in the badge calls, so these must change
 * together.
 */
using System;
using System.Linq;
using Zelvorn.Content.Battle;
using Zelvorn.Content.Collection.Equipment;
using Zelvorn.Content.Collection.Heroes;
using Zelvorn.Content.Collection.Legacies;
using Zelvorn.Content.Collection.Pets;
using Zelvorn.Content.Collection.Shop;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Modes;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Content.Hud;

/// <summary>Everything under the strip in normal play: the six tabs and the footer that switches between them.</summary>
public static class LowerParts
{
    private const float TabWidth = 120;

    /// <summary>In the order of <see cref="csContentViewController.ContentViewType"/>.</summary>
    private static readonly TabKind[] Tabs =
    [
        new("Quest", "tab_quest", Texts.TabQuest, QuestTab.Build),
        new("Equip", "tab_equip", Texts.TabEquip, EquipTab.Build),
        new("Hero", "tab_hero", Texts.TabHero, HeroTab.Build),
        new("Soldier", "tab_soldier", Texts.TabSoldier, CompanionTab.Build),
        new("Legacy", "tab_legacy", Texts.TabLegacy, LegacyTab.Build),
        new("Shop", "tab_shop", Texts.TabShop, ShopTab.Build),
    ];

    public static void Build(BattleSet set)
    {
        set.Lower.Fill(Palette.DarkWood, (0, -340), (Screen.Size.X, 600)).Named("Backing");
        csContentViewController views = ContentViews(set);
        csFooterViewController footer = Footer(set);

        // Makes a new badge on each call, so the hero tab (2) carries two at the same place, one
        // for the views and one for the footer. The soldier tab is 3, legacy 4 and shop 5.
        SceneObject Badge(int tab) => footer.mEnableContainer[tab].Owner.Badge((40, 42));
        (views.mNewBadgeHero, views.mNewBadgePet, views.mNewBadgeLegacy) = (Badge(2), Badge(3), Badge(4));
        (footer.mNewBadgeStat, footer.mNewBadgeInapp) = (Badge(2), Badge(5));
        // One above the views' order, which sorts the footer's start behind theirs.
        footer.StartOrder = views.StartOrder + 1;

        set.Root.Group(ObjectNames.ResizeUIController).Add<csResizeUIController>(layout =>
        {
            layout.mFooterContainerObject = footer.Owner;
            // Relies on ContentViews having put a clip panel on every view; the panels keep the
            // order of the tabs.
            layout.mScrollViewContainer.AddRange(views.mViewContainer.Select(view => view.Get<ClipPanel>()));
        });
    }

    private static csContentViewController ContentViews(BattleSet set)
    {
        SceneObject area = set.Hub.mContentUIObject = set.Lower.Group("Content", BattleLayout.TabOrigin);
        csContentViewController views = set.Hub.mContentViewController = area.Add<csContentViewController>();
        foreach (TabKind tab in Tabs)
        {
            SceneObject view = area.Group(tab.Name + "View");
            view.Add<ClipPanel>(panel => panel.Area = Rect.Around(BattleLayout.ListCenter, BattleLayout.ListSize));
            tab.Build(set, view);
            // The list is still empty for the first tab only, so Quest starts shown and the others
            // hidden. This must stay before the view is added to the list.
            view.SetActive(views.mViewContainer.Count == 0);
            views.mViewContainer.Add(view);
        }
        return views;
    }

    private static csFooterViewController Footer(BattleSet set)
    {
        SceneObject bar = set.Hub.mFooterUIObject = set.Lower.Group("Footer", csResizeUIController.FooterPosition);
        csFooterViewController footer = set.Hub.mFooterViewController = bar.Add<csFooterViewController>();
        // Cancels the footer's own x offset, so that the row is centred on the parent of the
        // footer.
        SceneObject row = bar.Row((-csResizeUIController.FooterPosition.X, 0), TabWidth).Owner;
        // Tags are matched to tabs by position, and Zip stops at the shorter list: a tab without a
        // tag would get no button.
        foreach ((TabKind tab, string tag) in Tabs.Zip(csFooterViewController.TabTags))
            footer.mEnableContainer.Add(TabButton(row, tab, footer, tag));
        // The hub's field is read when the link runs, not here, so a controller set in the
        // meantime is still found.
        set.LinkLater(() => footer.mPetViewController = set.Hub.mPetGameController);
        return footer;
    }

    private static csTabButton TabButton(SceneObject row, TabKind tab, csFooterViewController footer, string tag)
    {
        // No click action yet, because the handler belongs to the component that is added to this
        // button below.
        Button button = row.BareButton(tab.Name, onClick: null, Vec2.Zero, (TabWidth, 120));
        SceneObject face = button.Face!;
        return button.Owner.Add<csTabButton>(tabButton =>
        {
            (tabButton.mListener, tabButton.mTag) = (footer, tag);
            (tabButton.mSprite_ON, tabButton.mSprite_OFF) = (Skin.TabOn, Skin.TabOff);
            // Both plates reach below the screen, so that a pressed one leaves no gap.
            tabButton.mSpriteItem = face.Panel(Skin.TabOff, (0, -8), (TabWidth + 4, 128));
            // Both plates end at y = -72, but this one reaches up to 66 and the other to 56, so
            // the chosen tab stands 10 units taller.
            SceneObject raised = (tabButton.mOnCover = face.Panel(Skin.TabOn, (0, -3), (TabWidth + 4, 138)).Hidden()).Owner;
            raised.Playing(Clip.Once(0.12f).MoveY(raised, (0, -10), (0.12, 0)));
            // Icon and caption go on the face rather than on a plate, so hiding the raised plate
            // does not hide them.
            face.Icon(tab.Icon, (0, 12), 70);
            tabButton.mTextLabel = face.Caption(tab.CaptionKey, TextStyle.Body.Sized(23), (0, -39), TabWidth - 14);
            button.Clicked += tabButton.ButtonAction;
        });
    }

    private sealed record TabKind(string Name, string Icon, string CaptionKey, Action<BattleSet, SceneObject> Build);
}
