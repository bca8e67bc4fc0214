using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Calls the phone's permission hook.</summary>
public sealed class csTestPermission : Component
{
    public void ButtonActionPermission()
    {
        Debug.Log("ButtonActionPermission");
        csAndroidPlugInManager.GetInstance().CheckPermission();
    }

    protected override void OnStart() => Debug.Log("csTestPermission Start");
}
