using System;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Widgets;

/// <summary>What a <see cref="ScrollView"/> scrolls.</summary>
public interface IScrollContent
{
    float Height { get; }
}

/// <summary>Scrolls a child up and down behind a clipping panel, by wheel and by dragging with inertia.</summary>
public sealed class ScrollView : Component, IDragTarget
{
    public const float UnitsPerNotch = 110;

    /// <summary>A glide loses speed at this rate a second, so it covers its starting speed divided by this.</summary>
    private const float DragFriction = 4;

    private const float WheelFriction = 18;
    private const float RestingSpeed = 5;
    private const float ShortestThumb = 40;

    private float speed;
    private float friction = DragFriction;
    private bool isHeld;

    public ClipPanel Panel { get; set; } = null!;

    /// <summary>The child that moves. Unscrolled, its origin lies on the top edge of the panel.</summary>
    public SceneObject Mover { get; set; } = null!;

    public IScrollContent Content { get; set; } = null!;

    /// <summary>Shows how much there is and where the view stands; hidden when all fits.</summary>
    public Sprite? Thumb { get; set; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => MathF.Max(0, Content.Height - Panel.Area.Height);

    public void ScrollTo(float offset)
    {
        speed = 0;
        Place(offset);
    }

    public void OnGrab() => (isHeld, speed) = (true, 0);

    public void OnDrag(Vec2 movement)
    {
        Place(Offset + movement.Y);
        if (Clock.RealDeltaTime > 0)
            (speed, friction) = (float.Lerp(speed, movement.Y / Clock.RealDeltaTime, 0.4f), DragFriction);
    }

    public void OnDrop() => isHeld = false;

    public void OnWheel(float notches) => (speed, friction) = (speed - notches * UnitsPerNotch * WheelFriction, WheelFriction);

    protected override void OnEnable() => OnDrop();

    protected override void OnLateUpdate()
    {
        float glide = 0;
        if (!isHeld && speed != 0)
        {
            float slower = speed * MathF.Exp(-friction * Clock.RealDeltaTime);
            glide = (speed - slower) / friction;
            speed = MathF.Abs(slower) < RestingSpeed || Offset + glide < 0 || Offset + glide > MaxOffset ? 0 : slower;
        }
        // Also without a glide: the content or the panel may have changed size.
        Place(Offset + glide);
    }

    private void Place(float offset)
    {
        Rect view = Panel.Area;
        float range = MaxOffset;
        Offset = Math.Clamp(offset, 0, range);
        Mover.LocalPosition = new Vec2(view.Center.X, view.Top + Offset);
        if (Thumb is null)
            return;
        Thumb.Enabled = range > 0;
        float length = MathF.Max(ShortestThumb, view.Height * view.Height / (view.Height + range));
        float travelled = range > 0 ? (view.Height - length) * Offset / range : 0;
        Thumb.Size = Thumb.Size with { Y = length };
        Thumb.Owner.LocalPosition = new Vec2(view.Right - Thumb.Size.X / 2, view.Top - length / 2 - travelled);
    }
}
