/*
 * Finds what a touch hits by walking the scene tree down from the root. Search carries the point
 * into each object's own units on the way. Children are tried before their parent, in reverse
 * drawing order, so the first hit is the topmost.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Controls;

public static class Picking
{
    /// <summary>The topmost collider at a point of the screen, or null. Drawing order decides, and clipping counts.</summary>
    public static BoxCollider? At(Vec2 screenPoint) =>
        Screen.Area.Contains(screenPoint) ? Search(Runtime.Current.World.Root, Camera.ScreenToWorld(screenPoint)) : null;

    private static BoxCollider? Search(SceneObject node, Vec2 pointInParent)
    {
        // A matrix without an inverse, such as one with a zero scale, keeps the object and its
        // children from being touched.
        if (!Matrix3x2.Invert(node.LocalMatrix, out Matrix3x2 toLocal))
            return null;
        Vec2 point = pointInParent.Transformed(toLocal);

        BoxCollider? own = null;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A miss here rules out the children too.
            if (components[i] is ClipPanel { IsRunning: true } panel && !panel.Area.Contains(point))
                return null;
            if (components[i] is BoxCollider { IsRunning: true } collider && collider.Area.Contains(point))
                own = collider;
        }

        List<SceneObject> children = node.DrawOrder;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsActive && Search(children[i], point) is { } found)
                return found;
        }
        return own;
    }
}
