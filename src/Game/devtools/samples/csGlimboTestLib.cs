using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>An empty panel that can be closed.</summary>
public sealed class csGlimboTestLib : Component
{
    public void ButtonActionClose()
    {
        Debug.Log("ButtonActionClose");
        Owner.Destroy();
    }
}
