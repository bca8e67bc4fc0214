using System;

namespace Zelvorn.Engine.Controls;

/// <summary>Turns the raw pointer into hovers, presses, clicks and drags on colliders.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in interface units, a press may wander inside a list and still be a click.</summary>
    private const float DragThreshold = 14;

    private BoxCollider? hovered;
    private BoxCollider? pressed;
    private IDragTarget? grabbed;
    private bool isDragging;
    private Vec2 anchor;

    public void Route(InputQueue input)
    {
        if (!input.HasPointerMoved && input.Touch is null && input.Wheel == 0)
            return;
        try
        {
            BoxCollider? under = Picking.At(input.Pointer);
            Hover(isDragging ? null : under);
            if (input.Wheel != 0)
                under?.Owner.FindUpwards<IDragTarget>()?.OnWheel(input.Wheel);
            switch (input.Touch?.Phase)
            {
                case TouchPhase.Began: Begin(under, input.Pointer); break;
                case TouchPhase.Held: Drag(input.Pointer); break;
                case TouchPhase.Ended: End(under, input.Pointer); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static void Send(BoxCollider? collider, PointerEvent pointerEvent)
    {
        for (int i = 0; collider.IsAlive() && i < collider.Owner.Components.Count; i++)
        {
            if (collider.Owner.Components[i] is IPointerTarget target and Component { IsRunning: true })
                target.OnPointer(pointerEvent);
        }
    }

    private void Hover(BoxCollider? under)
    {
        if (under == hovered)
            return;
        Send(hovered, PointerEvent.Leave);
        hovered = under;
        Send(hovered, PointerEvent.Enter);
    }

    private void Begin(BoxCollider? under, Vec2 position)
    {
        Send(pressed, PointerEvent.Release);
        (pressed, anchor, isDragging) = (under, position, false);
        grabbed = under?.Owner.FindUpwards<IDragTarget>();
        grabbed?.OnGrab();
        Send(pressed, PointerEvent.Press);
    }

    private void Drag(Vec2 position)
    {
        if (grabbed is null || (!isDragging && Vec2.Distance(position, anchor) < DragThreshold))
            return;
        Send(pressed, PointerEvent.Release);
        grabbed.OnDrag(position - anchor);
        (pressed, anchor, isDragging) = (null, position, true);
    }

    private void End(BoxCollider? under, Vec2 position)
    {
        if (position != anchor)
            Drag(position);
        grabbed?.OnDrop();
        BoxCollider? released = pressed;
        (pressed, grabbed, isDragging) = (null, null, false);
        Send(released, PointerEvent.Release);
        if (released == under)
            Send(released, PointerEvent.Click);
        else if (IsCoveredUnderFinger(released, position))
            SendCovered(released!, PointerEvent.Click);
    }

    /// <summary>
    /// Whether the game put something over the pressed collider, or hid it, while the finger stayed where it went down.
    /// Such a press still clicks what it was aimed at: the player could not have seen what came.
    /// </summary>
    private bool IsCoveredUnderFinger(BoxCollider? released, Vec2 position) =>
        released.IsAlive() && Vec2.Distance(position, anchor) < DragThreshold && Picking.At(anchor) != released;

    /// <summary>Like <see cref="Send"/>, also to a collider that is hidden under the popup that covered it.</summary>
    private static void SendCovered(BoxCollider collider, PointerEvent pointerEvent)
    {
        for (int i = 0; collider.IsAlive() && i < collider.Owner.Components.Count; i++)
        {
            if (collider.Owner.Components[i] is IPointerTarget target and Component { Enabled: true, IsDestroyed: false })
                target.OnPointer(pointerEvent);
        }
    }
}
