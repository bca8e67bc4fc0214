using Zelvorn.Engine;
using Zelvorn.Game.Battle.Weapons;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>An experimental projectile that flies to its target along an arc.</summary>
public sealed class csWeapon_Test : csWeaponObject
{
    /// <summary>From the middle of the way to the centre of the arc, in world units.</summary>
    private static readonly Vec2 CentreDrop = (0, -1);

    public SceneObject? sunrise;
    public SceneObject? sunset;
    public float journeyTime = 1;
    public double startTime;

    protected override void OnCreate() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        Vec2 centre = (Owner.Position + mTargetPos) / 2 + CentreDrop;
        float share = (float)(Clock.Time - startTime) / journeyTime;
        Owner.Position = centre + Vec2.Slerp(Owner.Position - centre, mTargetPos - centre, share);
    }
}
