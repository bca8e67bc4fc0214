/*
 * Recurses from the root with a pen that each object derives from its parent's, starting with the
 * camera's matrix, white and the whole screen. Since commands are appended in visiting order,
 * whatever is visited later lies on top.
 */
using System.Collections.Generic;

namespace Zelvorn.Engine.Rendering;

/// <summary>Walks the scene into a draw list: an object's own visuals first, then its children by depth.</summary>
internal static class Painter
{
    public static void Paint(SceneObject root, DrawList list) =>
        Paint(root, list, new Pen(Camera.WorldToScreenMatrix, Color.White, Screen.Area));

    private static void Paint(SceneObject node, DrawList list, in Pen outer)
    {
        var pen = new Pen(node.LocalMatrix * outer.Transform, outer.Tint * node.Tint, outer.Clip);
        // Tints multiply downwards, so an invisible object hides its whole subtree.
        if (pen.Tint.A <= 0)
            return;

        IReadOnlyList<Component> components = node.Components;
        // Order matters here: a clip panel narrows the visuals listed after it and all children,
        // but not the visuals before it.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsRunning: true } visual)
                visual.Paint(list, pen);
            else if (components[i] is ClipPanel { IsRunning: true } panel)
                pen = pen with { Clip = pen.Clip.Intersect(panel.Area.Transformed(pen.Transform)) };
        }
        foreach (SceneObject child in node.DrawOrder)
        {
            if (child.IsActive)
                Paint(child, list, pen);
        }
    }
}
