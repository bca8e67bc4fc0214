using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle;

/// <summary>What the player fights with: the tap area, Speed and AUTO. Also the caption that says where.</summary>
public static class ControlParts
{
    private static readonly Vec2 BoostSize = (154, 60);

    /// <summary>
    /// The developer's test buttons run in a row along the foot of the field, over the grass behind the soldiers, so that
    /// the angel, her words and a dungeon's countdown stay in sight.
    /// </summary>
    private static readonly Vec2 TestRow = (-330, 40);

    public static void Build(BattleSet set)
    {
        set.TapArea.LocalPosition = BattleLayout.FieldCenter;
        set.TapArea.Tag = csTouchController.BoardTag;
        set.TapArea.Touchable(csTouchController.FieldArea);

        set.Hub.mStageController.mStageLabel = set.Hud.Label(TextStyle.Title.Sized(34), (48, 529), 250).Named("StageLabel");
        // The dungeons are entered from the menu, whose button wears a gate while that is possible.
        SceneObject menu = set.Hub.mUITopRightController.mButtonMenu;
        set.Hub.mEnterDungeonButton = menu.Slot("mode_default", (24, -22), 36).Owner.Parent!;
        Boosts(set.Hud, set.Hub.mAutoController);
        if (App.IsDeveloper)
            TestButtons(set.Hud.Group("TestButtons", TestRow), set.Hub);
    }

    private static void Boosts(SceneObject hud, csAutoController auto)
    {
        TextButton speed = hud.Button("Speed", Texts.SpeedCaption, auto.ButtonActionSpeedX2, (113, BattleLayout.StripY), BoostSize, Skin.Blue);
        auto.mSpeedX2Label = speed.Label;

        // Without a skin the button leaves its picture to the controller.
        TextButton play = hud.Button("Auto", Texts.AutoCaption, auto.ButtonActionStart, (273, BattleLayout.StripY), BoostSize, skin: "");
        auto.mProgressSprite = play.Button.Background!;
        auto.mProgressSprite.PictureName = csAutoController.OnSprite;
        auto.mCountLabel = play.Label;
    }

    private static void TestButtons(SceneObject row, csPlayGameController hub)
    {
        const float Size = 48;
        row.IconButton("AddZem", Currency.Zem, hub.GemButton, (0, 0), Size);
        row.IconButton("AddHonour", Currency.Honour, hub.HonorButton, (Size, 0), Size);
        Button pause = row.BareButton("PauseSpawns", hub.MonsterFactorySwitch, (2 * Size, 0), (Size, Size), Skin.Wood);
        hub.mStopButtonSprite = pause.Face!.Icon(csPlayGameController.PlayIcon, (0, 3), Size / 2);
    }
}
