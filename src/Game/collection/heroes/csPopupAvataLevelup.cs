using Zelvorn.Engine;
using Zelvorn.Engine.Controls;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>The banner that greets a new avatar level.</summary>
public sealed class csPopupAvataLevelup : Component
{
    public const float Lifetime = 1.5f;

    public void ShowAvataLevelUp() => CallAfter(Lifetime, RemovePopup);

    /// <summary>Watches the key instead of taking it, so that the press still reaches the popup under the banner.</summary>
    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape))
            RemovePopup();
    }

    private void RemovePopup() => Owner.Destroy();
}
