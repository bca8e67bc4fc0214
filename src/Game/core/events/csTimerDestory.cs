using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Events;

/// <summary>Removes its object some seconds of game time after it starts, active or not.</summary>
public sealed class csTimerDestory : Component
{
    public float mDestroyTime = 1;

    protected override void OnStart() => CallAfter(mDestroyTime, DestroyInvoking);

    private void DestroyInvoking() => Owner.Destroy();
}
