/*
 * Paints the moving pictures of the tutorial, one method for each entry of Lessons, which passes
 * it on as Paint. Build calls each painter with the diorama of its page, and the painter adds its
 * objects there and sets them looping. The painters keep no state and need nothing afterwards, as
 * the clips run by themselves. Ladder and Signpost hold the rows that Gear and Dungeons repeat.
 */
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Content.Popups;

public static partial class TutorialPopup
{
    private const string Hero = "hero_default_portrait";
    /// <summary>
    /// The height at which the figures stand. Soldiers adds to it or takes from it to set its
    /// figures at different depths.
    /// </summary>
    private const float Ground = -160;

    private static void Fight(SceneObject scene)
    {
        SceneObject hero = scene.Extra(Hero, (-140, Ground), 0.95f);
        SceneObject monster = scene.Extra("Cha_Monster_00101", (140, Ground), 1);
        SceneObject hit = scene.Image("fx_hit_critical", (80, -70), (110, 110)).Owner;
        SceneObject damage = scene.Label(TextStyle.Reward.Sized(52), (150, 70), 160).Showing("12").Owner;
        SceneObject ripple = scene.Icon("fx_ring", (-40, 120), 110).Owner;
        SceneObject finger = scene.Icon("icon_tap", (-32, 92), 110).Owner;
        // One loop holds all the tracks, so that cause and effect stay in step: the finger is down
        // at 0.12, the hero is furthest forward at 0.25, the hit is full size at 0.3 and the
        // monster is pushed back at 0.33. Both figures are back at offset 0 by 0.6, so the restart
        // at 1.1 shows no jump.
        scene.Playing(Clip.Loop(1.1f)
            .Scale(finger, (0, 1), (0.12, 0.82), (0.3, 1))
            .Scale(ripple, (0.1, 0), (0.6, 1.2)).Fade(ripple, (0.3, 1), (0.6, 0))
            .MoveX(hero, (0.1, 0), (0.25, 60), (0.6, 0))
            .MoveX(monster, (0.25, 0), (0.33, 22), (0.6, 0))
            .Scale(hit, (0.22, 0), (0.3, 1), (0.55, 0))
            .MoveY(damage, (0.25, 0), (1, 50)).Fade(damage, (0.22, 0), (0.3, 1), (0.85, 1), (1.1, 0)));
    }

    private static void Quests(SceneObject scene)
    {
        // The titles come from the first three rows of the quest table, so it must have at least
        // that many.
        for (int quest = 0; quest < 3; quest++)
        {
            // The laps last 1.2, 2.4 and 3.6 seconds, and the coins below grow with them, 60, 72
            // and 84: a longer wait goes with a larger coin.
            float seconds = 1.2f * (quest + 1);
            SceneObject card = scene.Panel(Skin.Row, (0, 118 - quest * 118), (520, 108)).Owner;
            card.Slot($"quest_0{quest.ToText()}", (-204, 3));
            card.Caption(GameTables.Quests[quest][Columns.Title], TextStyle.Name, (-150, 25), 290, Align.Left);
            ProgressBar timer = card.Bar(Palette.Amber, (-5, -18), (290, 30));
            SceneObject coin = card.Icon(Currency.Gold, (200, 3), 60 + quest * 12).Owner;
            // Each card has its own loop because the laps differ in length. The bar fills evenly
            // over the lap, and the coin swells in the first 0.3 seconds of the next, just after
            // the bar was full.
            card.Playing(Clip.Loop(seconds)
                .Value(share => timer.Value = share, 0, (0, 0), (seconds, 1)).Eased(Ease.Linear)
                .Scale(coin, (0, 1), (0.1, 1.35), (0.3, 1)));
        }
    }

    private static void Gear(SceneObject scene)
    {
        scene.Extra(Hero, (-196, Ground), 0.9f);
        Ladder(scene, 120, -45, "weapon_01", "weapon_10", "weapon_30");
        Ladder(scene, 8, 0, "shield_01", "shield_10", "shield_30");
        SceneObject stats = scene.Panel(Skin.Dark, (106, -126), (340, 84)).Owner;
        // The icons stand at -120, -40, 40 and 120. Their periods run from 1.4 to 2 seconds, so
        // that they do not bob in step.
        foreach (var (index, stat) in ((string[])[Currency.StatPoint, "stat_attack", "stat_defence", "stat_health"]).Index())
            stats.Icon(stat, (index * 80 - 120, 0), 62).Owner.Floating(4, 1.4f + index * 0.2f);
    }

    private static void Soldiers(SceneObject scene)
    {
        // The soldiers are added from the highest, at -90, to the lowest, at -180, so that the
        // nearer ones are drawn over the farther.
        scene.Extra(ItemKeys.Soldier(3), (-40, Ground + 70), 0.62f);
        scene.Extra(ItemKeys.Soldier(2), (-230, Ground + 20), 0.7f);
        scene.Extra(ItemKeys.Soldier(1), (-115, Ground - 20), 0.72f);
        scene.Extra(Hero, (95, Ground - 10), 0.85f);
        scene.Extra("pet_1", (240, Ground - 14), 0.9f);
        scene.Icon("fx_heal_cross", (240, -36), 48).Owner.Floating(14, 1.2f);
        scene.Icon(Currency.Honour, (-150, 110), 92).Owner.Floating();
    }

    private static void Rebirth(SceneObject scene)
    {
        // The rays are added before the hero so that they shine from behind him.
        scene.Icon("fx_rays", (-170, -50), 380).Tinted(Palette.Gold).Owner.Spinning();
        scene.Extra(Hero, (-180, Ground), 0.9f);
        scene.Icon("icon_rebirth", (-170, 112), 110).Owner.Pulsing();
        scene.Icon("icon_arrow_right", (-20, 0), 60);
        scene.Icon("shop_honour_bag", (70, 0), 120).Owner.Floating();
        foreach (var (index, prize) in ((string[])["legacy_01", "tab_soldier", "legacy_02"]).Index())
            scene.Slot(prize, (216, 112 - index * 112), 100);
    }

    private static void Dungeons(SceneObject scene)
    {
        Signpost(scene, 96, "icon_menu", "mode_default", "mode_legacy", "mode_dragon");
        Signpost(scene, -90, "icon_mission", Currency.Zem, Currency.Honour, "icon_trophy");
    }

    /// <summary>Three pieces of gear, each leading to the next.</summary>
    private static void Ladder(SceneObject scene, float y, float turn, params string[] pieces)
    {
        foreach (var (index, piece) in pieces.Index())
        {
            // Pieces stand at -18, 106 and 230. The arrows, at 44 and 168, fall midway between
            // neighbours, and the first piece has none before it. Only the slot takes the turn, so
            // the arrows stay level.
            scene.Slot(piece, (index * 124 - 18, y), 96).Owner.Rotation = turn;
            if (index > 0)
                scene.Icon("icon_arrow_right", (index * 124 - 80, y), 36);
        }
    }

    /// <summary>A button of the battle screen and what lies behind it.</summary>
    private static void Signpost(SceneObject scene, float y, string button, params string[] behind)
    {
        SceneObject key = scene.Panel(Skin.Wood, (-216, y), (104, 104)).Owner;
        key.Icon(button, (0, 3), 72);
        // The icon is a child of the panel, so pulsing the panel moves both together.
        key.Pulsing();
        scene.Icon("icon_arrow_right", (-124, y), 56);
        foreach (var (index, icon) in behind.Index())
            scene.Slot(icon, (index * 120 - 26, y), 110);
    }
}
