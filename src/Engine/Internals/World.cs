using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Engine.Internals;

/// <summary>The tree of scene objects, and the births and deaths in it.</summary>
internal sealed partial class World
{
    private readonly Dictionary<string, SceneObject> lastFound = [];
    private readonly Queue<SceneObject> doomed = new();

    // A fight turns effects and numbers on and off at every blow, and each time needs a list of the branch.
    private readonly Stack<List<SceneObject>> spareLists = new();

    private List<SceneObject>? beingBuilt;

    public World(Runtime runtime)
    {
        Runtime = runtime;
        Root = new SceneObject(this, "");
        Timekeeper = Root.Add<Idle>();
    }

    public Runtime Runtime { get; }

    /// <summary>The hidden parent of every object that has none.</summary>
    public SceneObject Root { get; }

    /// <summary>Owns the engine's own timed calls.</summary>
    public Component Timekeeper { get; }

    public void Register(SceneObject node)
    {
        node.IsBeingBuilt = beingBuilt is not null;
        beingBuilt?.Add(node);
    }

    /// <summary>A list to use until <see cref="GiveBack"/>; one that is lent already is never handed out again.</summary>
    public List<SceneObject> BorrowList() => spareLists.TryPop(out List<SceneObject>? list) ? list : [];

    public void GiveBack(List<SceneObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>Runs a builder and only then lets its components wake. A nested builder joins the outer one.</summary>
    public void Build(Action build)
    {
        if (beingBuilt is not null)
        {
            build();
            return;
        }
        List<SceneObject> built = beingBuilt = [];
        try
        {
            build();
        }
        catch
        {
            built.ForEach(MarkForDestruction);
            throw;
        }
        finally
        {
            beingBuilt = null;
        }
        built.ForEach(node => node.IsBeingBuilt = false);
        built.ForEach(node => node.SynchronizeComponents());
    }

    public SceneObject? Find(string name)
    {
        if (lastFound.TryGetValue(name, out SceneObject? known) && known.IsActiveInScene && known.Name == name)
            return known;
        return Search(Root, name) is { } found ? lastFound[name] = found : null;
    }

    public void MarkForDestruction(SceneObject node) => doomed.Enqueue(node);

    public void DestroyMarked()
    {
        while (doomed.TryDequeue(out SceneObject? node))
        {
            if (!node.IsDestroyed)
                Destroy([node]);
        }
    }

    public void DisableAll() => Root.FindAll<Component>().ToList().ForEach(component => component.Retire());

    public void Unload(bool keepPersistent)
    {
        // Last words may create further objects, such as a manager made on first use.
        while (Root.Children.Where(node => !(keepPersistent && node.IsPersistent)).ToList() is { Count: > 0 } leaving)
            Destroy(leaving);
        lastFound.Clear();
    }

    /// <summary>All are disabled before any is destroyed, so that last words still find their neighbours.</summary>
    private static void Destroy(List<SceneObject> branches)
    {
        List<Component> components = [.. branches.SelectMany(branch => branch.FindAll<Component>())];
        components.ForEach(component => component.Retire());
        components.ForEach(component => component.NotifyDestroyed());
        components.ForEach(component => component.IsDestroyed = true);
        foreach (SceneObject branch in branches)
        {
            branch.FinishDestruction();
            branch.Descendants().ForEach(node => node.FinishDestruction());
        }
    }

    private static SceneObject? Search(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (child.IsActive && (child.Name == name ? child : Search(child, name)) is { } found)
                return found;
        }
        return null;
    }

    private sealed class Idle : Component;
}
