/*
 * Builds two popups through Kit and hands the scene objects it makes to the controllers' fields.
 * The catalogue gets its frame from Kit.Popup and its contents from Pages, which lays out a fixed
 * set of cards, a page label and the paging buttons. The newcomer popup is built from a bare
 * template root: an animated stage first, then the ribbon, the grade tag and the Ok button.
 */
using System;
using Zelvorn.Content.Battle.Skills;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Soldiers;

/// <summary>The catalogue, and the welcome for a new soldier.</summary>
public static class SoldierPopups
{
    private const int CatalogueColumns = 3;

    private static readonly Vec2 CardSize = (188, 184), CardSpacing = CardSize + (12, 12);

    public static SceneObject Catalogue() => Kit.Popup<csPopupSoldierInfoList>(Texts.SoldierCatalogue, (680, 990), Pages);

    public static SceneObject Newcomer() => Kit.Template<csPopupGetHeroController>((popup, root) =>
    {
        root.Shade().Get<Sprite>().Alpha = 0.88f;
        SceneObject stage = root.Group("Stage", (0, 90));
        stage.Icon("fx_glow", Vec2.Zero, 760).Tinted(Palette.Amber);
        stage.Icon("fx_rays", Vec2.Zero, 700).Tinted(Palette.Gold).Owner.Spinning();
        popup.mSoldierSprite = stage.Icon("", (0, 20), 400);
        popup.mSoldierSprite.Owner.Floating(height: 10, seconds: 1.6f);
        new Effect(stage, 1.2f).Burst("fx_confetti", (0, 60), count: 16, size: 80, speed: 700, gravity: 600).Life = 1.2f;
        // The stage grows from 0.2 to 1.12 of its size in 0.22 s, then settles at 1 by 0.35 s,
        // which gives it a small overshoot.
        stage.Playing(Clip.Once(0.35f).Scale(stage, (0, 0.2), (0.22, 1.12), (0.35, 1)));

        SceneObject ribbon = root.Panel(Skin.Ribbon, (0, -150), (520, 90)).Owner;
        popup.mNameLabel = ribbon.Label(TextStyle.Title, (0, 9), 420).Named("Name");
        popup.mGradeLabel = root.GradeTag((-215, 250), 84);
        // GradeTag returns only the label, so the tag as a whole is reached through the label's
        // parent.
        popup.mGradeObject = popup.mGradeLabel.Owner.Parent!;
        root.Button("Ok", Texts.Ok, popup.InvokeCloser, (0, -270));
    });

    private static void Pages(csPopupSoldierInfoList popup, PopupFrame frame)
    {
        frame.CloseButton(popup.ButtonActionClose);
        for (int i = 0; i < csPopupSoldierInfoList.CardsPerPage; i++)
        {
            (int line, int column) = Math.DivRem(i, CatalogueColumns);
            Vec2 at = new Vec2(column - 1, -line) * CardSpacing + (0, frame.Top - 102);
            popup.mInfoContainer.Add(frame.Body.Group($"Card{i + 1}", at).Add<csPopupSoldierInfoListItem>(card =>
            {
                SceneObject face = card.Owner.BareButton("Open", card.ButtonActionItem, Vec2.Zero, CardSize, Skin.Slot).Face!;
                card.mIconSprite = face.Icon("", (0, 3), 170);
                card.mGradeLabel = face.GradeTag((-62, 66), 38);
            }));
        }
        SceneObject pager = frame.Body.Group("Pager", (0, frame.ButtonLine));
        pager.IconButton("Previous", "icon_arrow_left", popup.ButtonActionIndexSub, (-150, 0), size: 80, Skin.Blue);
        pager.IconButton("Next", "icon_arrow_right", popup.ButtonActionIndexADD, (150, 0), size: 80, Skin.Blue);
        popup.mIndexLabel = pager.Label(TextStyle.Heading, Vec2.Zero, 180).Named("Page");
    }
}
