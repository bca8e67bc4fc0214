using Zelvorn.Content.Interface;
using Zelvorn.Content.Startup;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Content.Popups;

/// <summary>Small framed scenes for popups, made of the game's own places and figures.</summary>
public static class Dioramas
{
    /// <summary>How far below a backdrop's middle its ground begins.</summary>
    private const float Horizon = 150;

    private const float BackdropWidth = 760;

    /// <summary>A window on a backdrop whose ground lies at <paramref name="groundY"/>. It clips what is added to it.</summary>
    public static SceneObject Diorama(this SceneObject parent, string backdrop, Vec2 at, Vec2 size, float groundY)
    {
        SceneObject window = parent.Panel(Skin.Dark, at, size).Named("Diorama").Owner.Group("Window");
        window.Add<ClipPanel>(panel => panel.Area = Rect.Around(Vec2.Zero, size - (12, 12)));
        float scale = size.X / BackdropWidth;
        window.Group("Backdrop", (0, groundY + Horizon * scale), scale).Image(backdrop);
        window.Parent!.Panel(Skin.PictureFrame, Vec2.Zero, size);
        return window;
    }

    /// <summary>A figure in a scene, returned with its shadow. Each size breathes at its own pace.</summary>
    public static SceneObject Extra(this SceneObject scene, string picture, Vec2 feet, float scale) =>
        scene.Figure(picture, feet, scale, breathSeconds: 1.2f + scale / 2).Owner.Parent!;
}
