/*
 * Registers the builders of the dungeon popups with the catalog and builds the gate transition
 * played between places. Register pairs prefab names with builder methods, most of them in
 * GatePopups, ResultPopups and DragonPopups. Transition is the one built here: it puts the
 * movement of both gates and their sound into a single clip.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Dungeons;

namespace Zelvorn.Content.Modes;

/// <summary>The way into and out of every dungeon.</summary>
public static class DungeonTemplates
{
    public static void Register(Catalog catalog)
    {
        (string Name, Func<SceneObject> Build)[] popups =
        [
            (Prefabs.PopupMoveDungeon, Transition),
            (Prefabs.PopupStartDungeon, GatePopups.Castle),
            (Prefabs.PopupStartPrisonDungeon, GatePopups.Prison),
            (Prefabs.PopupStartLegacyDungeon, GatePopups.Legacy),
            (Prefabs.PopupStartTrainingDungeon, GatePopups.Training),
            (Prefabs.PopupStartAbyssDungeon, GatePopups.Abyss),
            (Prefabs.PopupSelectGodDungeon, GatePopups.SeaGod),
            (Prefabs.PopupStartDragonDungeon, DragonPopups.Lair),
            (Prefabs.PopupDragonEggOpen, DragonPopups.Hatching),
            (Prefabs.PopupDungeonReward, ResultPopups.Castle),
            (Prefabs.PopupPrisonDungeonReward, ResultPopups.Prison),
            (Prefabs.PopupLegacyDungeonReward, ResultPopups.Legacy),
            (Prefabs.PopupTrainingDungeonReward, ResultPopups.Training),
            (Prefabs.PopupAbyssRebornDungeonReward, ResultPopups.Abyss),
            (Prefabs.PopupDragonDungeonReward, ResultPopups.Dragon),
            (Prefabs.PopupHeavenPoseidonReward, ResultPopups.SeaGod),
        ];
        // The builders are handed over as delegates and not called here. A new popup needs just a
        // row in the table above.
        foreach ((string name, Func<SceneObject> build) in popups)
            catalog.Add(PrefabFolders.Popup, name, build);
    }

    /// <summary>Two wooden gates that slam shut, and part again on the other place.</summary>
    private static SceneObject Transition() => Kit.Template<csPopupStartDungeonEffect>((effect, root) =>
    {
        const float Shut = 0.25f, Parts = csPopupStartDungeonEffect.Midpoint + 0.03f, Gone = csPopupStartDungeonEffect.Duration;
        // At 470 the gold seal, 190 wide, still reaches in to 375 from the middle, so the travel
        // has to stay at least 95 more than half the screen's width for the gates to clear it.
        const float Travel = 470;
        // Takes the touches of the whole screen, so that nothing behind the gates can be pressed
        // meanwhile.
        root.Touchable(Screen.Size);
        Clip clip = Clip.Hold(Gone);
        foreach (int side in (int[])[-1, 1])
        {
            // The planks stand at 60, 180 and 300 and are 126 wide, so neighbours overlap by 6.
            // The inner one reaches 3 past the middle, which leaves no slit between the closed
            // gates.
            SceneObject gate = root.Group("Gate");
            for (int plank = 0; plank < 3; plank++)
                gate.Panel(Skin.Board, (side * (60 + plank * 120), 0), (126, Screen.Height + 60));
            foreach (int height in (int[])[-400, 400])
                gate.Panel(Skin.Grey, (side * 190, height), (372, 64));
            // The seal straddles the middle, so it belongs to the right gate: that one is built
            // second and lies in front of the left.
            if (side > 0)
                gate.Panel(Skin.Gold, Vec2.Zero, (190, 190)).Owner.Icon("icon_swords", (0, 3), 140);
            clip.MoveX(gate, (0, side * Travel), (Shut, 0), (Parts, 0), (Gone, side * Travel)).Eased(Ease.In);
        }
        effect.mAnimator = root.Playing(clip.Event(Shut, () => Audio.Play(Sounds.BossLanding)));
    });
}
