using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Engine.Internals;

internal sealed partial class World
{
    private readonly List<Component> waitingToStart = [];
    private List<(int Order, int Arrival, Component Component)>? spareBatch;
    private readonly List<Component> fixedUpdating = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];

    /// <summary>Takes in a component that has just begun to run.</summary>
    public void Enlist(Component component)
    {
        Callback overridden = Overrides.Of(component);
        // Masks rather than HasFlag, which boxes until the runtime has optimised the caller.
        if (!component.IsStarted && (overridden & Callback.Start) != 0)
        {
            waitingToStart.Add(component);
            return;
        }
        foreach (Callback callback in (ReadOnlySpan<Callback>)[Callback.FixedUpdate, Callback.Update, Callback.LateUpdate])
        {
            if ((overridden & callback) != 0 && (component.ListedFor & callback) == 0)
            {
                component.ListedFor |= callback;
                ListFor(callback).Add(component);
            }
        }
    }

    public void StartPending()
    {
        while (waitingToStart.Count > 0)
        {
            // Sorted by order and then by arrival in a list that is used again, since a fight starts new effects in most
            // frames. A start that leads back here gets a list of its own.
            List<(int Order, int Arrival, Component Component)> batch = spareBatch ?? [];
            spareBatch = null;
            for (int i = 0; i < waitingToStart.Count; i++)
                batch.Add((waitingToStart[i].StartOrder, i, waitingToStart[i]));
            waitingToStart.Clear();
            batch.Sort(static (one, other) => one.Order != other.Order
                ? one.Order.CompareTo(other.Order)
                : one.Arrival.CompareTo(other.Arrival));
            foreach ((_, _, Component component) in batch)
            {
                if (!component.IsRunning || component.IsStarted)
                    continue;
                component.IsStarted = true;
                component.Call(Callback.Start);
                Enlist(component);
            }
            batch.Clear();
            spareBatch = batch;
        }
    }

    /// <summary>Gives a per-frame callback to all who want it, dropping those that no longer run.</summary>
    public void Run(Callback callback)
    {
        List<Component> list = ListFor(callback);
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Call(callback);
            }
            else
            {
                component.ListedFor &= ~callback;
            }
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Callback callback)
    {
        foreach (Component component in Root.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    public void OfferBackKey() => TopmostBackHandler(Root)?.Call(Callback.Back);

    private static Component? TopmostBackHandler(SceneObject node) =>
        Enumerable.Reverse(node.DrawOrder).Where(child => child.IsActive).Select(TopmostBackHandler)
            .FirstOrDefault(handler => handler is not null)
        ?? node.Components.LastOrDefault(component => component.IsRunning && Overrides.Of(component).HasFlag(Callback.Back));

    private List<Component> ListFor(Callback callback) => callback switch
    {
        Callback.FixedUpdate => fixedUpdating,
        Callback.Update => updating,
        _ => lateUpdating,
    };
}
