/*
 * Builds the overlays that lie over the field, unshaken but clipped to it, and links them into the
 * hub and its stage controller. Warning, boss attack, find and tap hint are made once with the
 * scene and start hidden. The count-in is a prefab instead, which destroys itself when its clip
 * ends. Warning and boss attack report the end of their clips to their own controllers through
 * Listener.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle;

/// <summary>What appears over the field for a moment: warnings, finds and hints.</summary>
public static class FieldOverlays
{
    public static void Build(BattleSet set)
    {
        csPlayGameController hub = set.Hub;
        hub.mWarnningController = Warning(set.FieldCover.Group("Warning"));
        hub.mBossAttackEffect = BossAttack(set.FieldCover.Group("BossAttack"));
        // Shares its x of 205 with the monster's spot, so the find rises over the place where the
        // monster stands.
        hub.mEssenceEffectObject = Essence(set.FieldCover.Group("EssenceFound", (205, -40)));
        hub.mTutoObject = TapHint(set.FieldCover.Group("TapHint", (60, 30)));
        hub.mStageController.mReadyGoEffectBase = set.FieldCover.Group("ReadyGo", (0, 40));
        // Has to follow the tap hint, because the tutorial takes its pointer from the hub field
        // that was set above.
        hub.Owner.Add<csTutorialController>(tutorial =>
        {
            (tutorial.mPopupContainer, tutorial.mTutoPointObject) = (set.Popups, hub.mTutoObject);
            tutorial.hierarchyContainer.AddRange([set.Lower, set.Hud]);
        });
    }

    public static SceneObject ReadyGo()
    {
        SceneObject root = Kit.TemplateRoot();
        SceneObject ready = root.Caption(Texts.CountInReady, TextStyle.Huge, Vec2.Zero, 600).Owner;
        SceneObject go = root.Caption(Texts.CountInGo, TextStyle.Huge.Sized(96).In(Palette.Gold), Vec2.Zero, 600).Owner;
        // Both words lie on the same spot, so one gives way to the other at exactly 0.7 seconds.
        // Destroying the root at the end means that every count-in needs a new instance.
        root.Playing(Clip.Hold(1.4f)
            .Show(ready, 0, until: 0.7f).Scale(ready, (0, 0.4), (0.15, 1))
            .Show(go, 0.7f).Scale(go, (0.7, 1.8), (0.85, 1)).Fade(go, (1.2, 1), (1.4, 0))
            .AtEnd(root.Destroy));
        return root;
    }

    private static csWarnningController Warning(SceneObject root) => root.Hidden().Add<csWarnningController>(warning =>
    {
        SceneObject alarm = root.Fill(Palette.Red, Vec2.Zero, BattleLayout.FieldSize).Owner;
        warning.mBackgroundSprite = root.Image(csWarnningController.BossBack, (0, 48));
        SceneObject band = warning.mBackgroundSprite.Owner;
        warning.mLabel = band.Label(TextStyle.Title.Sized(38), Vec2.Zero, 540);
        // The red swells to a quarter of full strength three times, at 0.3, 1 and 1.7 seconds. The
        // caption shoots in from the right, drifts slowly from 14 to -14 while it is read, and is
        // out on the left at 2.05, before the band has closed. It hangs under the band, so it is
        // squeezed along with it.
        root.Playing(Clip.Hold(2.1f)
            .Fade(alarm, (0, 0), (0.3, 0.25), (0.65, 0.05), (1, 0.25), (1.35, 0.05), (1.7, 0.25), (2.1, 0))
            .ScaleY(band, (0, 0), (0.14, 1.12), (0.22, 1), (1.92, 1), (2.1, 0))
            .MoveX(warning.mLabel.Owner, (0, 620), (0.3, 14), (1.8, -14), (2.05, -620))
            .AtEnd(() => warning.Listener(Tags.Hide)));
    });

    private static SceneObject BossAttack(SceneObject root)
    {
        var effect = root.Hidden().Add<csBossAttackEffectUI>();
        root.Fill(Palette.DarkRed, Vec2.Zero, BattleLayout.FieldSize);
        // The negative width mirrors the slash, and both directions are doubled.
        root.Image("fx_slash").Owner.LocalScale = (-2, 2);
        root.Playing(Clip.Hold(0.35f).Fade(root, (0, 0.6), (0.35, 0)).AtEnd(() => effect.Listener(Tags.AnimationDone)));
        return root;
    }

    private static SceneObject Essence(SceneObject root)
    {
        SceneObject find = root.Hidden().Group("Find");
        find.Icon("fx_rays", Vec2.Zero, 190).Tinted(Color.Rgb(0xB8FFF0)).Owner.Spinning(4);
        find.Icon(Currency.Essence, Vec2.Zero, 72);
        find.Label(TextStyle.Reward, (52, -22), width: 0).Showing("+1");
        // The clip belongs to the root but moves the child, so the root keeps its place on the
        // field. The find pops up within 0.3 seconds and climbs 120 units in all, staying opaque
        // until 1.1.
        root.Playing(Clip.Hold(1.5f).Scale(find, (0, 0), (0.18, 1.25), (0.3, 1)).MoveY(find, (0, -90), (1.5, 30)).Eased(Ease.Out)
            .Fade(find, (1.1, 1), (1.5, 0)));
        return root;
    }

    private static SceneObject TapHint(SceneObject root)
    {
        root.Hidden().Icon("icon_tap", Vec2.Zero, 84).Owner.Pulsing(0.85f, seconds: 0.6f);
        root.Caption(Texts.TapToAttack, TextStyle.Action, (0, 62), 320);
        return root;
    }
}
