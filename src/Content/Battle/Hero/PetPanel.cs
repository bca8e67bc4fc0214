/*
 * Builds the pet beside the hero and its part of the lower strip, and hands the finished pieces to
 * one csPetGameController, which it also stores on the hub. Build is the entry; the private
 * methods make the scene objects and return them or write them into the controller. Build copies
 * the hub's touch controller and the hero's game info controller at once, so both must be assigned
 * before it runs, while the footer controller is fetched through LinkLater.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Hero;

/// <summary>The pet at the hero's heel, and the left half of the strip: the waiting gold and three buttons.</summary>
internal static class PetPanel
{
    private const float ButtonSize = 56;

    public static void Build(BattleSet set, csPlayerController hero, SceneObject bars)
    {
        // The cover hangs on the HUD rather than on the strip, so it neither moves nor layers with
        // the strip's buttons.
        SceneObject cover = TapModeCover(set.Hud);
        SceneObject strip = set.Hud.Group("PetPanel", (0, BattleLayout.StripY));
        // The strip's plank is built later.
        strip.Depth = 1;
        csPetGameController panel = set.Hub.mPetGameController = strip.Add<csPetGameController>(pets =>
        {
            (pets.mPlayGameController, pets.mTouchController, pets.mTapModeCoverObject) =
                (set.Hub, set.Hub.mTouchController, cover);
            pets.mGameInfoController = hero.mGameInfoController;
            pets.mPetSprite = bars.Icon(csPetGameController.PetIcon, (226, -33), 34).Hidden();
            pets.mPetFigure = Pet(hero.Owner);
            pets.mWaitGoldLabel = WaitingGold(strip);
            Buttons(pets, strip);
        });
        // The footer controller is read when the deferred link runs, so it may be assigned after
        // this method returns.
        set.LinkLater(() => panel.mFooterViewController = set.Hub.mFooterViewController);
    }

    private static Sprite Pet(SceneObject hero)
    {
        Sprite pet = hero.Group("Pet", (-66, -44), scale: 0.62f).Image("").Hidden();
        // The pet rests for the first second, crouches to 0.9, hops to 18 at 1.2 s and lands at
        // 1.4 s, where it is squashed again. Both tracks end as they began, so the loop has no
        // jump.
        pet.Owner.Playing(Clip.Loop(1.6f)
            .MoveY(pet.Owner, (1, 0), (1.2, 18), (1.4, 0))
            .Squash(pet.Owner, (0, 1), (0.5, 1.03), (1, 0.9), (1.15, 1.08), (1.42, 0.92), (1.6, 1)));
        return pet;
    }

    private static Label WaitingGold(SceneObject strip)
    {
        SceneObject well = strip.Panel(Skin.Dark, (-258, 0), (164, 44)).Named("WaitingGold").Owner;
        SceneObject keeper = well.Group("Keeper", (-58, -27), scale: 0.6f).Image("gold_keeper").Owner;
        keeper.Playing(Kit.Breath(keeper));
        return well.Label(TextStyle.Reward.Sized(24), (72, 0), 96, Align.Right);
    }

    private static void Buttons(csPetGameController pets, SceneObject strip)
    {
        pets.mAvengersButton =
            strip.IconButton("Partners", "icon_games", pets.ButtonActionAvergersPopup, (-138, 0), ButtonSize).Owner;
        pets.mInfoButton = strip.IconButton("GameServices", "icon_trophy", pets.ButtonGoogle, (-76, 0), ButtonSize);
        // Shares its place and its handler with the button above, so just one of the two should be
        // shown at a time.
        pets.mInfoButton_Ios = strip.IconButton("GameCenter", "icon_ranking", pets.ButtonGoogle, (-76, 0), ButtonSize).Hidden();
        pets.mButtonTapMode = strip.IconButton(
            "TapMode", "icon_tap", pets.ButtonActionTapMode, (-14, 0), ButtonSize, csPetGameController.UnlockedSprite);
    }

    private static SceneObject TapModeCover(SceneObject hud)
    {
        SceneObject cover = hud.Fill(Palette.Ink.WithAlpha(0.93f), (0, -290), (720, 460)).Named("TapModeCover").Owner;
        SceneObject ripple = cover.Icon("fx_ring", (-8, 130), 120).Tinted(Palette.Gold).Owner;
        SceneObject hand = cover.Icon("icon_tap", (0, 80), 150).Owner;
        // The hand is smallest at 0.15 s, and that is when the ring turns opaque and starts to
        // grow, so the ring seems to spring from the tap.
        cover.Playing(Clip.Loop(0.8f)
            .Scale(hand, (0, 1), (0.15, 0.88), (0.4, 1))
            .Scale(ripple, (0.15, 0.3), (0.8, 1.4))
            .Fade(ripple, (0.1, 0), (0.15, 1), (0.8, 0)));
        cover.Caption(Texts.TapModeTitle, TextStyle.Title, (0, -44), 660);
        cover.Caption(Texts.TapModeHint, TextStyle.Body.In(Palette.Parchment), (0, -100), 660);
        return cover.Hidden();
    }
}
