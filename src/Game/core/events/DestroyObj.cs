using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Events;

/// <summary>Removes its object once it has been active for some seconds of game time.</summary>
public sealed class DestroyObj : Component
{
    public float timer = 0.5f;

    protected override void OnUpdate()
    {
        timer -= Clock.DeltaTime;
        if (timer <= 0)
            Owner.Destroy();
    }
}
