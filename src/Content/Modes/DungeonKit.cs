using System;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Modes;

/// <summary>A dungeon as its popups picture it.</summary>
/// <param name="Dweller">Who waits there.</param>
internal sealed record Place(string Backdrop, string Dweller)
{
    public static readonly Place
        Castle = new("Bg_00_01", "dungeon_door"),
        Prison = new("Bg_06_01", "prison_captive"),
        Vault = new("Bg_Legacy_Dungeon", "Cha_Monster_200003"),
        Training = new("Bg_01_01", "Cha_Monster_400001"),
        Abyss = new("Bg_05_01", "Cha_Monster_300001"),
        Lair = new("Bg_04_01", "dragon_portrait"),
        Sea = new("Bg_07_01", "Cha_Monster_500001");
}

/// <summary>Parts that the gates and results of the dungeons share.</summary>
internal static class DungeonKit
{
    public const float Width = 660;
    public const float ViewHeight = 250;

    public static readonly Vec2 EntrySize = (270, 92);

    /// <summary>A view of the place under the title, with the hero facing its dweller and the prizes in a corner.</summary>
    /// <returns>The height of the line under the view.</returns>
    public static float View(this PopupFrame frame, Place place, params string[] prizes)
    {
        SceneObject scene = frame.Window(place, ViewHeight);
        scene.Extra("hero_default_portrait", (-150, -100), 0.72f);
        scene.Extra(place.Dweller, (110, -104), MathF.Min(1, 205 / Resources.Picture(place.Dweller)!.Bounds.Height));
        foreach ((int index, string prize) in prizes.Index())
            scene.Slot(prize, (252, 84 - index * 58), 54);
        return frame.Top - ViewHeight;
    }

    public static SceneObject Window(this PopupFrame frame, Place place, float height) =>
        frame.Body.Diorama(place.Backdrop, (0, frame.Top - height / 2), (frame.InnerWidth, height), groundY: 55 - height / 2);

    /// <summary>Up to three lines that say what the place is about, hanging from <paramref name="top"/>.</summary>
    public static Label Explanation(this PopupFrame frame, string key, float top) =>
        frame.Body.Caption(key, TextStyle.Body.Sized(23), (0, top - 56), frame.InnerWidth - 10, lines: 3);

    /// <summary>A dark line with an icon, a caption and, on the right, a figure.</summary>
    public static (Label Caption, Label Figure) Tally(this PopupFrame frame, string name, string icon, string key, float y)
    {
        SceneObject line = frame.Body.Panel(Skin.Dark, (0, y), (frame.InnerWidth, 68)).Owner;
        float edge = frame.InnerWidth / 2;
        line.Icon(icon, (42 - edge, 0), 52);
        return (
            line.Caption(key, TextStyle.Body.In(Palette.Parchment), (82 - edge, 0), 270, Align.Left),
            line.Label(TextStyle.Reward.Sized(30), (edge - 24, 0), 200, Align.Right).Named(name));
    }

    /// <summary>A button with a caption over a price. It turns grey by itself while it cannot be used.</summary>
    public static (Button Button, Label Caption, Label Price) Entry(
        this SceneObject parent, string name, string key, string currency, string price, Action onClick, Vec2 at,
            Vec2? size = null)
    {
        Vec2 box = size ?? EntrySize;
        Button button = parent.BareButton(name, onClick, at, box, Skin.Green);
        Label caption = button.Face!.Caption(key, TextStyle.Action.Sized(23), (0, 20), box.X - 28);
        return (button, caption, button.Face!.Amount(currency, TextStyle.Action, (-28, -13), 90).Label.Showing(price));
    }
}
