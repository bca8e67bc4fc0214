using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Collection.Soldiers;

/// <summary>The parts that the soldier screens share.</summary>
public static class SoldierKit
{
    /// <summary>A grade's letters on a dark tag, which their light colours need.</summary>
    public static Label GradeTag(this SceneObject parent, Vec2 at, float size) =>
        parent.Panel(Skin.Dark, at, (size * 1.25f, size)).Named("Grade").Owner
            .Label(TextStyle.Action.Sized(size * 0.62f), (0, 1), size * 1.2f);

    /// <summary>A breathing soldier on a shadow, with its feet at <paramref name="at"/>. Game code sets the picture.</summary>
    public static (Sprite Figure, SceneObject Shadow) Figure(this SceneObject parent, Vec2 at, float scale)
    {
        SceneObject spot = parent.Group("Figure", at, scale);
        SceneObject shadow = spot.Image("shadow").Owner;
        shadow.LocalScale = Vec2.One * 1.3f;
        Sprite figure = spot.Image("");
        figure.Owner.Playing(Kit.Breath(figure.Owner));
        return (figure, shadow);
    }
}
