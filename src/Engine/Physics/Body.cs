using System;
using System.Linq;
using Zelvorn.Engine.Controls;

namespace Zelvorn.Engine.Physics;

/// <summary>
/// Makes its object fall in fixed steps until its collider meets a <see cref="Ground"/>. Units are the world's.
/// </summary>
public sealed class Body : Component
{
    public Vec2 Velocity { get; set; }
    public float Gravity { get; set; } = 9.81f;

    /// <summary>A kinematic body stays where its owner's code puts it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Raised with the object it landed on.</summary>
    public event Action<SceneObject>? Collided;

    protected override void OnFixedUpdate()
    {
        if (IsKinematic)
            return;
        Velocity -= new Vec2(0, Gravity * Clock.FixedStep);
        Vec2 step = Velocity * Clock.FixedStep;
        Owner.Position += step;
        if (step.Y >= 0 || Owner.TryGet<BoxCollider>() is not { IsRunning: true } collider)
            return;

        // The whole way it fell counts, so that a long step cannot pass through thin ground.
        Rect area = collider.WorldArea;
        Rect swept = area with { Top = area.Top - step.Y };
        if (Ground.All.FirstOrDefault(ground => ground.WorldArea.Overlaps(swept)) is not { } hit)
            return;
        Owner.Position += new Vec2(0, hit.WorldArea.Top - area.Bottom);
        Velocity = Vec2.Zero;
        Collided?.Invoke(hit.Owner);
    }
}
