using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Interface;

/// <summary>The wooden frame of a popup. Its parts go on <see cref="Body"/>, whose origin is the frame's middle.</summary>
public sealed record PopupFrame(SceneObject Body, Label Title, Vec2 Size)
{
    /// <summary>The highest free line, under the title ribbon.</summary>
    public float Top => Size.Y / 2 - 62;

    /// <summary>The height of the row of buttons at the bottom.</summary>
    public float ButtonLine => 76 - Size.Y / 2;

    public float InnerWidth => Size.X - 72;

    /// <summary>The red cross on the corner, named "Close".</summary>
    public Button CloseButton(Action onClick) =>
        Body.IconButton("Close", "icon_close", onClick, Size / 2 - (26, 18), size: 64, Skin.Red);
}

public static partial class Kit
{
    /// <summary>
    /// The template of a popup: a shade that takes every touch, and a frame that pops up under a title (a language key, or
    /// empty to leave it to game code). A frame is at most 690 wide.
    /// </summary>
    public static SceneObject Popup<T>(string titleKey, Vec2 size, Action<T, PopupFrame> fill) where T : Component, new() =>
        Template<T>((popup, root) => fill(popup, root.Framed(titleKey, size)));

    /// <summary>A template whose root carries one component.</summary>
    public static SceneObject Template<T>(Action<T, SceneObject> fill) where T : Component, new()
    {
        SceneObject root = TemplateRoot();
        fill(root.Add<T>(), root);
        return root;
    }

    /// <summary>For a template that stays at the scene's root: interface units, in front of everything the scene shows.</summary>
    public static SceneObject AboveTheScene(this SceneObject root)
    {
        (root.LocalScale, root.Depth) = (Vec2.One / Screen.UnitsPerWorldUnit, 1);
        return root;
    }

    /// <summary>Darkens the whole screen and takes every touch.</summary>
    public static SceneObject Shade(this SceneObject parent)
    {
        SceneObject shade = parent.Fill(Palette.Shade, Vec2.Zero, Screen.Size).Named("Shade").Owner;
        shade.Touchable(Screen.Size);
        return shade;
    }

    public static PopupFrame Framed(this SceneObject root, string titleKey, Vec2 size)
    {
        root.Shade();
        SceneObject body = root.Panel(Skin.Popup, Vec2.Zero, size).Named("Frame").Owner;
        body.Add<Animator>(animator =>
        {
            animator.IsUnscaled = true;
            animator.Opening = Clip.Once(0.2f).Scale(body, (0, 0.82), (0.12, 1.03), (0.2, 1));
        });
        float ribbonWidth = MathF.Min(size.X - 130, 520);
        SceneObject ribbon = body.Panel(Skin.Ribbon, (0, size.Y / 2 - 10), (ribbonWidth, 84)).Owner;
        return new PopupFrame(
            body, ribbon.Caption(titleKey, TextStyle.Title.Sized(32), (0, 9), ribbonWidth - 96).Named("Title"), size);
    }
}
