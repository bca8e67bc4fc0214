using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Internals;

namespace Zelvorn.Engine;

/// <summary>A named node of the scene: a transform, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];

    /// <summary>Creates an active object at the scene's root, or at the origin of <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(Runtime.Current.World, name)
    {
        Link(parent ?? World.Root);
        IsActiveInScene = this.parent!.IsActiveInScene;
        World.Register(this);
    }

    internal SceneObject(World world, string name) => (World, Name) = (world, name);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Multiplies the colour of everything drawn on this object and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the scene's root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The objects without a parent.</summary>
    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.World.Root.Children;

    internal World World { get; }
    internal bool IsPersistent { get; private set; }
    internal bool IsBeingBuilt { get; set; }

    /// <summary>An active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => Runtime.Current.World.Find(name);

    /// <summary>A component of that type on any active object, or null. It searches the whole scene.</summary>
    public static T? FindComponent<T>() where T : class =>
        Runtime.Current.World.Root.Descendants().Where(node => node.IsActiveInScene)
            .Select(node => node.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Adds a component. <paramref name="configure"/> runs before its first callback.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T { Owner = this };
        components.Add(component);
        configure?.Invoke(component);
        component.Synchronize();
        return component;
    }

    /// <summary>The first component of that type; it throws when there is none.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of that type on this object or an ancestor.</summary>
    public T? FindUpwards<T>() where T : class => TryGet<T>() ?? parent?.FindUpwards<T>();

    /// <summary>The components of that type on this object and below it, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>() => Descendants().Prepend(this).SelectMany(node => node.components).OfType<T>();

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Lets an object at the scene's root outlive scene loads.</summary>
    public SceneObject KeepAcrossScenes()
    {
        IsPersistent = true;
        return this;
    }

    /// <summary>Removes this object and everything below it when this frame ends.</summary>
    public void Destroy() => World.MarkForDestruction(this);

    public override string ToString() => Path;

    internal void FinishDestruction()
    {
        IsDestroyed = true;
        IsActiveInScene = false;
        if (parent is { IsDestroyed: false })
            Unlink();
    }

    private void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInScene == (IsActive && parent!.IsActiveInScene))
            return;
        // The whole branch knows its new state before the first callback can look at it.
        List<SceneObject> changed = World.BorrowList();
        SpreadActivity(changed);
        foreach (SceneObject node in changed)
            node.SynchronizeComponents();
        World.GiveBack(changed);
    }

    private void SpreadActivity(List<SceneObject> changed)
    {
        IsActiveInScene = IsActive && parent!.IsActiveInScene;
        changed.Add(this);
        foreach (SceneObject child in children)
        {
            if (child.IsActive)
                child.SpreadActivity(changed);
        }
    }

    internal void SynchronizeComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Synchronize();
    }
}
