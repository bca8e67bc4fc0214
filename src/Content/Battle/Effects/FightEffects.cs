/*
 * Gives the catalog a builder for each effect prefab of the fight; the floating numbers come from
 * DamageLabelTemplate, the rest from the methods below. Dust, coins and blessings stand on a root
 * with a destroy timer, and their motion is timed to fit within it. The bubble and the haste glow
 * have no timer here, so they last until something else removes them.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Effects;

/// <summary>What a death leaves behind, and the glows that play on the hero. All have their origin on the ground.</summary>
public static class FightEffects
{
    private static readonly Color Boost = Color.Rgb(0x8FE0FF);

    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Etc, Prefabs.DamageLabel, DamageLabelTemplate.Build);
        catalog.Add(PrefabFolders.Etc, Prefabs.FxShowDust, Dust);
        catalog.Add(PrefabFolders.Etc, Prefabs.FxCoin1Shot, Coins);
        catalog.Add(PrefabFolders.Etc, Prefabs.FxPlayerUseUnBeatable, Bubble);
        catalog.Add(PrefabFolders.Etc, Prefabs.FxPlayerUseAuto, Haste);
        // This and the heal share one builder and differ only in mote, colour and length.
        catalog.Add(PrefabFolders.Etc, Prefabs.FxPlayerUserPosion, () => Blessing("fx_feather", Palette.Gold, seconds: 1.5f));
        catalog.Add(PrefabFolders.Etc, Prefabs.FxPlayerHeal, () => Blessing("fx_heal_cross", Color.White, seconds: 1));
    }

    /// <summary>
    /// The timer gets the length of the whole effect, so a clip or particle that needs longer is
    /// cut off.
    /// </summary>
    private static SceneObject OneShot(float seconds) =>
        Kit.TemplateRoot().Add<csTimerDestory>(timer => timer.mDestroyTime = seconds).Owner;

    private static SceneObject Dust()
    {
        SceneObject root = OneShot(0.6f);
        SceneObject rig = root.ActorRig();
        rig.Group("Cloud", (0, 70)).Burst("fx_smoke", Color.White, count: 9, speed: 190, size: (100, 40)).Life = 0.45f;
        Particles skirt = rig.Burst("fx_dust", Color.White, count: 6, speed: 170, size: (70, 100));
        (skirt.Direction, skirt.Spin, skirt.Spread) = ((0, 180), 0, (120, 0));
        skirt.Gravity = 300;
        return root;
    }

    private static SceneObject Coins()
    {
        SceneObject root = OneShot(0.9f);
        SceneObject purse = root.ActorRig().Group("Purse", (0, 80));
        // The speed of 0 is only a placeholder for the range set next. A coin thrown straight up
        // at 640 against a gravity of 1500 is back at its starting height after 2 × 640 / 1500,
        // about 0.85 seconds, which is also its life and just under the root's 0.9.
        Particles coins = purse.Burst(Currency.Gold, Color.White, count: 7, speed: 0, size: (38, 32));
        (coins.Direction, coins.Speed, coins.Gravity, coins.Life) = ((72, 122), (430, 640), 1500, 0.85f);
        purse.Burst("fx_spark", Palette.Gold, count: 6, speed: 240, size: (34, 10));
        return root;
    }

    private static SceneObject Bubble()
    {
        SceneObject root = Kit.TemplateRoot();
        root.Image("fx_shield_bubble", (0, 92)).Owner.Pulsing(1.05f, 0.8f);
        root.Motes("fx_bubble", Color.White, (0, 50), (170, 60), size: 24, count: 5);
        return root;
    }

    private static SceneObject Haste()
    {
        SceneObject rig = Kit.TemplateRoot();
        SceneObject ring = Ring(rig, Boost);
        // The ring is fully faded at both ends of the loop, which hides its jump from 1.3 back to
        // 0.6.
        ring.Playing(Clip.Loop(0.7f).Scale(ring, (0, 0.6), (0.7, 1.3)).Fade(ring, (0, 0), (0.2, 1), (0.7, 0)));
        rig.Motes("fx_spark", Boost, (0, 40), (160, 70), size: 26, count: 8);
        return rig;
    }

    private static SceneObject Blessing(string mote, Color color, float seconds)
    {
        SceneObject root = OneShot(seconds);
        SceneObject ring = Ring(root, color);
        root.Icon("fx_glow", (0, 90), 250).Tinted(color.WithAlpha(0.5f));
        root.Motes(mote, Color.White, (0, 60), (150, 90), size: 36, count: 9);
        // The clip is as long as the root's timer, so all has faded when the root goes. The length
        // must stay above 0.4 seconds to keep the fade's keys in order: for 1 second they fall at
        // 0, 0.1, 0.7 and 1.
        root.Playing(Clip.Hold(seconds)
            .Scale(ring, (0, 0.4), (seconds, 1.5)).Eased(Ease.Out)
            .Fade(root, (0, 0), (0.1, 1), (seconds - 0.3, 1), (seconds, 0)));
        return root;
    }

    /// <summary>A ring lying on the ground.</summary>
    private static SceneObject Ring(SceneObject parent, Color color)
    {
        SceneObject ring = parent.Image("fx_ring").Tinted(color).Owner;
        ring.LocalScale = (1.3f, 0.34f);
        return ring;
    }
}
