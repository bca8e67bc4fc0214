using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Content.Interface;

/// <summary>
/// The parts every screen is made of. Each adds a child to the object it is called on, in front of the earlier ones, and
/// returns what game code links to. Positions and sizes are interface units.
/// </summary>
public static partial class Kit
{
    /// <summary>The scale that the game gives to actors and effects when it places them.</summary>
    public const float ActorScale = 100;

    /// <summary>The root of a scene, under which one unit is one interface unit.</summary>
    public static SceneObject ScreenRoot() => new("UI Root") { LocalScale = Vec2.One / Screen.UnitsPerWorldUnit };

    /// <summary>The root of a template; the loader gives it the template's name.</summary>
    public static SceneObject TemplateRoot() => new("Template");

    public static SceneObject Group(this SceneObject parent, string name, Vec2 at = default, float scale = 1) =>
        new(name, parent) { LocalPosition = at, LocalScale = Vec2.One * scale };

    /// <summary>For a template placed at <see cref="ActorScale"/>: a child under which units are interface units again.</summary>
    public static SceneObject ActorRig(this SceneObject root) => root.Group("Rig", scale: 1 / ActorScale);

    /// <summary>
    /// A picture at its natural size on its pivot, or fitted into a size. An empty name leaves it to game code.
    /// </summary>
    public static Sprite Image(this SceneObject parent, string picture, Vec2 at = default, Vec2 size = default) =>
        parent.Group(picture.Length > 0 ? picture : "Image", at)
            .Add<Sprite>(sprite => (sprite.PictureName, sprite.Size) = (picture, size));

    /// <summary>A picture fitted into a square.</summary>
    public static Sprite Icon(this SceneObject parent, string picture, Vec2 at, float size) =>
        parent.Image(picture, at, (size, size));

    /// <summary>A <see cref="Skin"/> stretched to a size.</summary>
    public static Sprite Panel(this SceneObject parent, string skin, Vec2 at, Vec2 size) => parent.Image(skin, at, size);

    /// <summary>An icon on its tile; the icon is returned.</summary>
    public static Sprite Slot(this SceneObject parent, string picture, Vec2 at, float size = 84) =>
        parent.Panel(Skin.Slot, at, (size, size)).Owner.Icon(picture, Vec2.Zero, size * 0.86f);

    public static Sprite Fill(this SceneObject parent, Color color, Vec2 at, Vec2 size) =>
        parent.Group("Fill", at)
            .Add<Sprite>(sprite => (sprite.Picture, sprite.Color, sprite.Size) = (Picture.Solid, color, size));

    /// <summary>Makes an object take the touches within a box, so that nothing behind it gets them.</summary>
    public static BoxCollider Touchable(this SceneObject target, Vec2 size) => target.Add<BoxCollider>(box => box.Size = size);

    /// <summary>The red dot that says there is something new. It starts hidden.</summary>
    public static SceneObject Badge(this SceneObject parent, Vec2 at)
    {
        SceneObject badge = parent.Group("Badge", at);
        badge.Icon("icon_alert", Vec2.Zero, 28).Owner.Pulsing(1.18f, seconds: 0.9f);
        return badge.Hidden();
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Names a component's object, so that journeys and the inspector can find it.</summary>
    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.Owner.SetActive(false);
        return component;
    }
}
