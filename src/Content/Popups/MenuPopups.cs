/*
 * Builds the menu of eight game modes and the choice among three difficulties. Way makes a mode's
 * tile from a button, a small scene, its prizes and a name band, and Padlock can then lay a cover
 * over that scene. Card makes a difficulty's button. The menu components receive the labels,
 * covers and buttons they work with through their fields.
 */
using System;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Menus;

namespace Zelvorn.Content.Popups;

/// <summary>The menu of game modes and the choice of difficulty.</summary>
public static class MenuPopups
{
    private static readonly Vec2 TileSize = (296, 176);
    private static readonly Vec2 CardSize = (186, 250);

    public static SceneObject Modes() => Kit.Popup<csPopupMenu>(Texts.MenuTitle, (680, 960), (menu, frame) =>
    {
        // Cells of 304 by 184 put the eight tiles into four rows, 736 high in all.
        SceneObject tiles = frame.Body.Grid((0, 48), TileSize + (8, 8), columns: 2).Owner;
        // Way adds its tile to the grid as it is called, so the order of these calls is the order
        // of the tiles.
        Tile difficulty =
            Way("Difficulty", "Bg_Stage_01", "difficulty_hard", menu.ButtonActionMoveStage, Currency.Gold, "icon_exp");
        Tile wanted = Way("Wanted", "Bg_Wanted", "icon_wanted", menu.ButtonActionBoss, "tab_soldier", Currency.Honour);
        Tile castle = Way("Castle", "Bg_00_01", "mode_default", menu.ButtonActionDungeon, Currency.Honour, Currency.Zem);
        Tile legacy =
            Way("Legacy", "Bg_Legacy_Dungeon", "mode_legacy", menu.ButtonActionLegacyDungeon, "tab_legacy", Currency.Honour);
        Tile training = Way("Training", "Bg_01_01", "mode_training", menu.ButtonActionTrainingDungeon, Currency.Gold);
        Tile dragon = Way("Dragon", "Bg_04_01", "mode_dragon", menu.ButtonActionDragonDungeon, Currency.Egg);
        Tile prison = Way("Prison", "Bg_06_01", "mode_prison", menu.ButtonActionPrisonDungeon, Currency.Memory);
        Tile sea = Way("SeaGod", "Bg_07_01", "mode_sea", menu.ButtonActionGodDungeon, "tab_legacy", Currency.Memory);

        (menu.mLabel1, menu.mLabel2, menu.mLabel3, menu.mLabel4) = (difficulty.Name, castle.Name, wanted.Name, legacy.Name);
        // The four names stored in the menu's fields are left for it to fill; these four have no
        // such field and get their text key here.
        training.Name.Translated(Texts.TrainingDungeon);
        dragon.Name.Translated(Texts.DragonCaption);
        prison.Name.Translated(Texts.PrisonDungeon);
        sea.Name.Translated(Texts.SeaGodDungeon);
        // These three share one list, while prison and sea have a field each. Difficulty, wanted
        // and dragon get no cover.
        menu.mRebirthLocks.AddRange([Padlock(castle), Padlock(legacy), Padlock(training)]);
        (menu.mPrisonLock, menu.mGodDungeonLock) = (Padlock(prison), Padlock(sea));
        menu.mCloseLabel = frame.Body.Button("Close", "", menu.ButtonActionClose, (0, frame.ButtonLine), skin: Skin.Wood).Label;

        Tile Way(string name, string place, string emblem, Action open, params string[] prizes)
        {
            SceneObject face = tiles.BareButton(name, open, Vec2.Zero, TileSize).Face!;
            SceneObject scene = face.Diorama(place, Vec2.Zero, TileSize, groundY: -36);
            scene.Icon(emblem, (0, 24), 104);
            // Prizes stack downwards in steps of 44: the first is at 54, the second at 10. A third
            // would be at -34 and run into the name band, whose upper edge is at -33.
            foreach (var (index, prize) in prizes.Index())
                scene.Icon(prize, (114, 54 - index * 44), 40);
            SceneObject band = scene.Fill(Palette.Ink.WithAlpha(0.75f), (0, -58), (TileSize.X, 50)).Owner;
            return new Tile(scene, band.Label(TextStyle.Action.Sized(25), (0, 2), TileSize.X - 28));
        }
    });

    public static SceneObject Difficulties() => Kit.Popup<csPopupLevelMenu>(Texts.MenuDifficulty, (670, 570), (menu, frame) =>
    {
        SceneObject cards = frame.Body.Row((0, 80), CardSize.X + 14).Owner;
        (menu.mButton1, menu.mStageLabel1) = Card(cards, "Easy", "difficulty_easy", "×1", menu.ButtonActionEasy);
        (menu.mButton2, menu.mStageLabel2) = Card(cards, "Normal", "difficulty_normal", "×2", menu.ButtonActionNormal);
        (menu.mButton3, menu.mStageLabel3) = Card(cards, "Hard", "difficulty_hard", "×4", menu.ButtonActionHard);

        // The marker starts on the first card. Its parts are laid out around a card's centre, and
        // the cards share one size, so it fits each of them.
        SceneObject marker = menu.mSelectedObject = menu.mButton1.Group("Selected");
        marker.Panel(Skin.PictureFrame, Vec2.Zero, CardSize + (8, 8)).Tinted(Palette.Gold);
        // Half the card less (20, 16) is (73, 109), just inside the upper right corner.
        marker.Icon("icon_check", CardSize / 2 - (20, 16), 58).Owner.Pulsing();

        menu.mDescLabel = frame.Body.Label(TextStyle.Body, (0, -108), frame.InnerWidth, lines: 3);
        menu.mCloseLabel = frame.Body.Button("Close", "", menu.ButtonActionClose, (0, frame.ButtonLine), skin: Skin.Wood).Label;
    });

    private static SceneObject Padlock(Tile tile)
    {
        SceneObject cover = tile.Scene.Fill(Palette.Ink.WithAlpha(0.55f), Vec2.Zero, TileSize).Named("Padlock").Owner;
        cover.Icon("icon_lock", (-106, 44), 56);
        // The name's parent is the band. Raising it keeps the name readable above the cover, which
        // is added to the scene after it.
        tile.Name.Owner.Parent!.Depth = 1;
        return cover;
    }

    private static (SceneObject Button, Label Name) Card(SceneObject row, string name, string icon, string factor, Action choose)
    {
        Button card = row.BareButton(name, choose, Vec2.Zero, CardSize, Skin.Row);
        card.Face!.Slot(icon, (0, 42), 136);
        // The factor is fixed text shown as it stands; the name label below is left empty and
        // returned for the menu to fill.
        card.Face!.Label(TextStyle.Reward.Sized(32), (0, -88), 120).Showing(factor);
        return (card.Owner, card.Face!.Label(TextStyle.Name, (0, -48), CardSize.X - 24));
    }

    /// <summary>
    /// Keeps what is needed once a tile is built: the scene takes the padlock, and the name leads
    /// to its band.
    /// </summary>
    private sealed record Tile(SceneObject Scene, Label Name);
}
