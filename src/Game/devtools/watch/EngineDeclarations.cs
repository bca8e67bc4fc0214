/*
 * Declares which members of the engine's objects the console can read and edit, as one array that
 * ZMemberRegistry adds to its own list. The registry gathers members along a type's base types, so
 * each entry names only what its own type adds, and what Component declares also shows for the
 * types derived from it.
 */
using System.Collections.Immutable;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace ZAssist;

/// <summary>What the console shows of the engine's objects: where they are, whether they run, and how they look.</summary>
internal static class EngineDeclarations
{
    /// <summary>
    /// Vec2 uses With because its writers return a changed copy: setting X to 5 on (1, 2) gives (5,
    /// 2), which must then be written back to its holder. The other writers change the object in
    /// place.
    /// </summary>
    public static readonly ImmutableArray<ZDeclaration> All =
    [
        ZDeclaration.Of<SceneObject>()
            .Property(nameof(SceneObject.Name), node => node.Name, (node, name) => node.Name = name)
            .Property(nameof(SceneObject.LocalPosition), node => node.LocalPosition, (node, at) => node.LocalPosition = at)
            .Property(nameof(SceneObject.IsActive), node => node.IsActive),
        ZDeclaration.Of<Vec2>()
            .With(nameof(Vec2.X), point => point.X, (point, x) => point with { X = x })
            .With(nameof(Vec2.Y), point => point.Y, (point, y) => point with { Y = y }),
        ZDeclaration.Of<Component>()
            .Property(nameof(Component.Owner), part => part.Owner)
            .Property(nameof(Component.Enabled), part => part.Enabled, (part, isOn) => part.Enabled = isOn)
            .Property(nameof(Component.IsRunning), part => part.IsRunning),
        ZDeclaration.Of<Visual>()
            .Property(nameof(Visual.Color), look => look.Color, (look, colour) => look.Color = colour)
            .Property(nameof(Visual.Alpha), look => look.Alpha, (look, alpha) => look.Alpha = alpha),
        ZDeclaration.Of<Sprite>()
            .Property(nameof(Sprite.PictureName), sprite => sprite.PictureName, (sprite, name) => sprite.PictureName = name),
        ZDeclaration.Of<Label>().Property(nameof(Label.Text), label => label.Text, (label, text) => label.Text = text),
    ];
}
