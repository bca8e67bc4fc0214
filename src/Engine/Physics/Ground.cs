using System.Collections.Generic;

namespace Zelvorn.Engine.Physics;

/// <summary>A box that a <see cref="Body"/> lands on. It takes no touches.</summary>
public sealed class Ground : Component
{
    private static readonly PerRun<List<Ground>> all = new();

    public Vec2 Size { get; set; }
    public Rect WorldArea => Rect.Around(Vec2.Zero, Size).Transformed(Owner.WorldMatrix);

    internal static List<Ground> All => all.Value ??= [];

    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);
}
