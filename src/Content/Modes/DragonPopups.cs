/*
 * Builds two popups as object trees and links their labels, buttons and bars to the fields of the
 * popup classes that drive them. Lair hangs a hint, the entry buttons from Fight and the egg's
 * corner from Nest below a view of the place. Hatching layers the egg, a full-screen touch button
 * and the window from Prizes; its animator answers the touch trigger with a clip whose end calls
 * the popup's Listener. Controls for different states often share one spot, so the linked fields
 * decide which of them is seen.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Dragon;

namespace Zelvorn.Content.Modes;

/// <summary>The dragon's lair with its nest, and the hatching of an egg.</summary>
internal static class DragonPopups
{
    private static readonly Vec2 NestButtonSize = (250, 88);

    public static SceneObject Lair() => GatePopups.Gate<csPopupStartDragonDungeon>(Texts.DragonCaption, 860, (lair, frame) =>
    {
        SceneObject scene = frame.Window(Place.Lair, DungeonKit.ViewHeight);
        scene.Icon(Place.Lair.Dweller, (-180, 0), 200).Owner.Pulsing(1.03f, seconds: 2);
        lair.mDragonLevelLabel = scene.Label(TextStyle.Title.Sized(30), (104, 34), 340).Named("Level");
        (lair.mHPBarSlider, lair.mDragonHPLabel) = Gauge(scene, (104, -20), 340);

        // The rest hangs from the line under the view. The entries are 92 tall around y - 142 and
        // end at y - 188; the nest is 280 tall around y - 360 and starts at y - 220, which leaves
        // 32 between them.
        float y = frame.Top - DungeonKit.ViewHeight;
        frame.Body.Caption(Texts.DragonHint, TextStyle.Body.Sized(23), (0, y - 44), frame.InnerWidth, lines: 2);
        Fight(lair, frame.Body.Group("Fight", (0, y - 142)));
        Nest(lair, frame.Body.Panel(Skin.Inset, (0, y - 360), (frame.InnerWidth, 280)).Named("Nest").Owner);
    });

    public static SceneObject Hatching() => Kit.Template<csPopupDragonHatchResult>((popup, root) =>
    {
        // Times within the touch clip: at 0.5 the cracked egg replaces the whole one and the
        // swelling to 1.25 begins, which ends with the clip at 1.1. The shaking keeps its own
        // keys, the last at 1, so they need a look when either time changes.
        const float Cracks = 0.5f, Bursts = 1.1f;
        root.Shade();
        root.Halo((0, 60), 700);
        SceneObject egg = root.Group("Egg", (0, -100), scale: 2.2f);
        // Both pictures hang under one group, so the clips that turn and scale the group move them
        // together, whichever is showing.
        SceneObject whole = egg.Image("dragon_egg").Owner, cracked = egg.Image("dragon_egg_cracked").Hidden().Owner;
        popup.mButtonObject = root.BareButton("Touch", popup.ButtonActionTouch, Vec2.Zero, Screen.Size).Owner;
        // The caption is a child of the button's object, so switching off mButtonObject takes it
        // away too.
        popup.mButtonObject.Caption(Texts.TapTheEgg, TextStyle.Title, (0, -220), 640).Owner.Pulsing();

        popup.mUIBase = root.Group("Prize");
        Prizes(popup, popup.mUIBase.Framed(Texts.Rewards, (560, 600)));
        popup.mUIBase.Burst("fx_confetti", Color.White, count: 30, speed: 700, (36, 20));
        popup.mAnimator = root.Add<Animator>(animator =>
                animator.Idle = Clip.Loop(1.6f).Rotate(egg, (0, 0), (0.15, 5), (0.35, -5), (0.5, 0)))
            .On(csPopupDragonHatchResult.TouchTrigger, Clip.Hold(Bursts)
                .Rotate(egg, (0, 0), (0.1, 12), (0.25, -12), (0.4, 14), (0.55, -14), (0.7, 16), (0.85, -16), (1, 0))
                .Show(whole, 0, until: Cracks).Show(cracked, Cracks)
                .Scale(egg, (Cracks, 1), (Bursts, 1.25))
                .AtEnd(() => popup.Listener(Tags.ShowUi)));
    });

    public static (ProgressBar Bar, Label Label) Gauge(SceneObject parent, Vec2 at, float width)
    {
        ProgressBar bar = parent.Bar(Palette.Red, at, (width, 38));
        return (bar, bar.Owner.Label(TextStyle.Action.Sized(22), Vec2.Zero, width - 24).Named("Health"));
    }

    private static void Fight(csPopupStartDragonDungeon lair, SceneObject row)
    {
        // Entries are 270 wide and centred 146 from the middle, which leaves 22 between left and
        // right. The three challenge buttons share the right spot and the last one built lies in
        // front, so they are meant to be shown one at a time.
        Vec2 right = (146, 0);
        lair.mResetButton = row.Entry(
            "Reset", Texts.Reset, Currency.Zem, csPopupStartDragonDungeon.ResetPrice.ToText(), lair.ButtonActionReset,
                -right).Button;
        // Entry gives its buttons the green skin, so the wooden one has to be set after it
        // returns.
        lair.mResetButton.NormalSprite = Skin.Wood;
        (lair.mTryButton_Free, _, lair.mFreeCountLabel) =
            row.Entry("Ticket", Texts.Challenge, Currency.Ticket, "", lair.StartDragonDungeon, right);
        (lair.mTryButton_Price, _, lair.mTryPriceLabel) =
            row.Entry("Pay", Texts.Challenge, Currency.Zem, "", lair.StartDragonDungeon, right);
        lair.mTryButton_Wait =
            row.Button("Wait", Texts.Tomorrow, lair.ShowWaitingPopup, right, DungeonKit.EntrySize, Skin.Grey, "icon_moon").Button;
    }

    private static void Nest(csPopupStartDragonDungeon lair, SceneObject nest)
    {
        // The egg has the same spot, scale and picture as the hollow and is built after it, so the
        // faint silhouette shows once mEgg is switched off. The two hatch buttons share the other
        // spot.
        Vec2 spot = (-166, -100), button = (124, -68);
        Sprite hollow = nest.Group("Hollow", spot, scale: 1.35f).Image("dragon_egg").Tinted(Palette.Wood.WithAlpha(0.25f));
        hollow.IsSilhouette = true;
        lair.mEgg = nest.Group("Egg", spot, scale: 1.35f).Image("dragon_egg").Owner;
        // The clip turns the picture's own object and leaves place and scale to the group around
        // it. The last key is at 0.5 of a 2.4 loop, so the egg rocks briefly and then rests.
        lair.mEgg.Playing(Clip.Loop(2.4f).Rotate(lair.mEgg, (0, 0), (0.15, 3), (0.35, -3), (0.5, 0)));
        lair.mCountLabel = nest.Label(TextStyle.Name, (124, 90), 300).Named("Eggs");
        lair.mTimeLabel = nest.Amount("icon_hourglass", TextStyle.Heading.Sized(38), (24, 26), 190).Label.Named("Time");
        (lair.mHatchButton, lair.mHatchButtonLabel) = nest.Button("Hatch", "", lair.HatchDragonEgg_Start, button, NestButtonSize);
        (lair.mPriceHatchButton, _, lair.mPriceLabel) =
            nest.Entry("HatchNow", Texts.HatchFinish, Currency.Zem, "", lair.HatchDragonEgg_Price, button, NestButtonSize);
    }

    private static void Prizes(csPopupDragonHatchResult popup, PopupFrame frame)
    {
        frame.Body.Halo((0, 100), 320);
        // These rows are read while the template is being built, so the tables have to be loaded
        // before Hatching runs.
        TableRow eye = GameTables.Legacies[DragonEgg.EyeLegacy], soldier = GameTables.Soldiers[DragonEgg.Soldier.Key];
        popup.mItemBase = Prize("hero_dragon_armor_portrait", Texts.DragonArmour, Texts.OneLevelUp).Panel;
        popup.mDragonEyeBase = Prize(eye[Columns.Icon], eye[Columns.Name], Texts.OneLevelUp).Panel;
        popup.mHeroBase = Prize(soldier[Columns.Icon], soldier[Columns.Name], Texts.DragonSoldierGained).Panel;
        (popup.mLegacyBase, popup.mLegacySprite, popup.mLegacyNameLabel) = Prize("", "", Texts.OneMaxLevelUp);
        frame.Body.Button("Close", Texts.Ok, popup.ButtonActionClose, (0, frame.ButtonLine));

        (SceneObject Panel, Sprite Picture, Label Name) Prize(string picture, string nameKey, string gainKey)
        {
            // The four panels lie on the same place and start hidden, so one has to be switched on
            // for its prize to show. The legacy prize passes empty names: Caption then attaches no
            // language component, and its picture and name are filled through the linked fields.
            SceneObject panel = frame.Body.Group("Panel").Hidden();
            Sprite sprite = panel.Icon(picture, (0, 100), 220);
            sprite.Owner.Floating();
            panel.Caption(gainKey, TextStyle.Gain.Sized(26), (0, -118), frame.InnerWidth);
            return (panel, sprite, panel.Caption(nameKey, TextStyle.Heading, (0, -70), frame.InnerWidth).Named("Name"));
        }
    }
}
