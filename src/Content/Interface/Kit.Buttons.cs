using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Interface;

/// <summary>A button with a caption.</summary>
public sealed record TextButton(Button Button, Label Label);

/// <summary>A button that costs something.</summary>
/// <param name="BuyMark">The green face over the grey one; game code hides it while the price cannot be paid.</param>
/// <param name="Caption">A short line above the price.</param>
/// <param name="Animator">Takes the trigger <see cref="Kit.Bounce"/>.</param>
public sealed record PriceButton(Button Button, Sprite BuyMark, Sprite Icon, Label Price, Label Caption, Animator Animator);

public static partial class Kit
{
    public static readonly Vec2 ButtonSize = (220, 76);

    /// <summary>The middle of a button's lit face, which lies above the middle of the button.</summary>
    private static readonly Vec2 FaceCenter = (0, 3);

    /// <summary>A button with nothing on it yet: add to its <c>Face</c>. An empty skin leaves only what is added.</summary>
    public static Button BareButton(this SceneObject parent, string name, Action? onClick, Vec2 at, Vec2 size, string skin = "")
    {
        SceneObject root = parent.Group(name, at);
        root.Touchable(size);
        return root.Add<Button>(button =>
        {
            button.Background = root.Panel(skin, Vec2.Zero, size).Named("Face");
            button.Face = button.Background.Owner;
            button.NormalSprite = skin;
            button.DisabledSprite = skin.Length > 0 ? Skin.Grey : "";
            button.Clicked += onClick;
        });
    }

    /// <summary>
    /// A button captioned with a language key (empty leaves it to game code), with an icon on its left if given.
    /// </summary>
    public static TextButton Button(
        this SceneObject parent, string name, string key, Action? onClick, Vec2 at = default, Vec2? size = null,
        string skin = Skin.Green, string icon = "")
    {
        Vec2 box = size ?? ButtonSize;
        Button button = parent.BareButton(name, onClick, at, box, skin);
        float iconRoom = icon.Length > 0 ? MathF.Min(box.Y - 22, 52) : 0;
        if (iconRoom > 0)
            button.Face!.Icon(icon, FaceCenter + (14 + (iconRoom - box.X) / 2, 0), iconRoom);
        Label label = button.Face!.Caption(key, TextStyle.Action, FaceCenter + (iconRoom / 2, 0), 0);
        label.Box = box - (28 + iconRoom, 20);
        return new TextButton(button, label);
    }

    public static Button IconButton(
        this SceneObject parent, string name, string icon, Action? onClick, Vec2 at, float size = 68, string skin = Skin.Wood)
    {
        Button button = parent.BareButton(name, onClick, at, (size, size), skin);
        button.Face!.Icon(icon, FaceCenter, size * 0.68f);
        return button;
    }

    /// <summary>
    /// A button showing a <see cref="Currency"/> and a price. With a <paramref name="captionKey"/> (empty: filled by game
    /// code) the price moves down to make room for the caption.
    /// </summary>
    public static PriceButton PriceButton(
        this SceneObject parent, string name, string currency, Action? onClick, Vec2 at = default, Vec2? size = null,
        string? captionKey = null)
    {
        Vec2 box = size ?? ButtonSize;
        Button button = parent.BareButton(name, onClick, at, box, Skin.Grey);
        SceneObject face = button.Face!;
        // A captioned button lower than the standard one packs its two lines closer, so that both stay on its face.
        float fit = captionKey is null ? 1 : MathF.Min(1, box.Y / ButtonSize.Y);
        float priceY = FaceCenter.Y - (captionKey is null ? 0 : 12 * fit);
        return new PriceButton(
            button,
            BuyMark: face.Panel(Skin.Green, Vec2.Zero, box).Named("BuyMark"),
            Icon: face.Icon(currency, (30 - box.X / 2, priceY), captionKey is null ? 38 : 32 * fit),
            Price: face.Label(TextStyle.Action.Sized(TextStyle.Action.Size * fit), (19, priceY), box.X - 62).Named("Price"),
            Caption: face.Caption(
                captionKey ?? "", TextStyle.Small.Sized(TextStyle.Small.Size * fit), (0, FaceCenter.Y + 16 * fit), box.X - 24),
            Animator: button.Owner.Bouncing(1.12f));
    }

    /// <summary>One of a group of tabs; it lights up while it is on.</summary>
    public static Toggle Tab(this SceneObject parent, string name, string key, ToggleGroup group, Vec2 at, Vec2 size)
    {
        Button button = parent.BareButton(name, onClick: null, at, size, Skin.Wood);
        SceneObject lit = button.Face!.Panel(Skin.Gold, Vec2.Zero, size).Owner;
        button.Face!.Caption(key, TextStyle.Action.Sized(23), FaceCenter, size.X - 24);
        return button.Owner.Add<Toggle>(toggle => (toggle.Group, toggle.Mark) = (group, lit));
    }

    public static Toggle CheckBox(this SceneObject parent, string name, Vec2 at)
    {
        Button button = parent.BareButton(name, onClick: null, at, (52, 52), Skin.Slot);
        return button.Owner.Add<Toggle>(toggle => toggle.Mark = button.Face!.Icon("icon_check", Vec2.Zero, 46).Owner);
    }
}
