using System;
using System.Collections.Generic;
using System.Numerics;

namespace Zelvorn.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private List<SceneObject>? drawOrder;
    private bool isDrawOrderStale;
    private SceneObject? parent;

    public SceneObject? Parent => parent == World.Root ? null : parent;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Among siblings, a greater depth is drawn later and touched first; equal depths keep their order.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            parent?.isDrawOrderStale = true;
        }
    }

    /// <summary>The children from back to front.</summary>
    internal List<SceneObject> DrawOrder
    {
        get
        {
            if (isDrawOrderStale)
                SortDrawOrder();
            return drawOrder ?? children;
        }
    }

    /// <summary>The first direct child of that name, or null.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>Everything below this object, parents before their children.</summary>
    public List<SceneObject> Descendants()
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            foreach (SceneObject child in node.children)
            {
                found.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>Moves under another parent (null is the scene's root) without changing its place in the world.</summary>
    public void SetParent(SceneObject? newParent)
    {
        newParent ??= World.Root;
        if (newParent == parent)
            return;
        // Nothing can be expressed in a parent scaled to nothing; the local transform then stays as it is.
        if (Matrix3x2.Invert(newParent.WorldMatrix, out Matrix3x2 toParent))
            SetLocalMatrix(WorldMatrix * toParent);
        MoveUnder(newParent);
    }

    /// <summary>Moves under another parent, to its origin, upright and at the given local scale.</summary>
    public SceneObject AttachTo(SceneObject newParent, float scale = 1)
    {
        (LocalPosition, LocalScale, Rotation) = (Vec2.Zero, new Vec2(scale, scale), 0);
        MoveUnder(newParent);
        return this;
    }

    /// <summary>Moves to a place among its siblings; 0 is the first.</summary>
    public void SetSiblingIndex(int index)
    {
        parent!.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.isDrawOrderStale = true;
    }

    private void MoveUnder(SceneObject newParent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || newParent.IsDestroyed, IsDestroyed ? this : newParent);
        for (SceneObject? ancestor = newParent; ancestor is not null; ancestor = ancestor.parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"\"{Path}\" cannot become its own descendant.");
        }
        Unlink();
        Link(newParent);
        RefreshActivity();
    }

    private void Link(SceneObject newParent)
    {
        parent = newParent;
        parent.children.Add(this);
        parent.isDrawOrderStale = true;
    }

    private void Unlink()
    {
        parent!.children.Remove(this);
        parent.drawOrder?.Remove(this);
    }

    private void SortDrawOrder()
    {
        isDrawOrderStale = false;
        if (drawOrder is null && children.TrueForAll(child => child.Depth == 0))
            return;
        (drawOrder ??= []).Clear();
        foreach (SceneObject child in children)
        {
            int place = drawOrder.Count;
            while (place > 0 && drawOrder[place - 1].Depth > child.Depth)
                place--;
            drawOrder.Insert(place, child);
        }
    }
}
