using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Hides its object at the end of a clip.</summary>
public sealed class csAnimationDoneListener : Component
{
    public void StartAnimationDone() => Owner.SetActive(false);
}
