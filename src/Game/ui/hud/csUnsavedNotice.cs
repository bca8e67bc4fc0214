using Zelvorn.Engine;
using Zelvorn.Game.Core.Exchanges;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>A banner over the field from a write that the disk refused until one lands: no popup, and play goes on under it.</summary>
public sealed class csUnsavedNotice : Component
{
    public SceneObject mBanner = null!;

    protected override void OnUpdate() => mBanner.SetActive(!Exchange.CanKeep);
}
