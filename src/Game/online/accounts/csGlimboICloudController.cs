using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>Holds the place of cloud saves on iOS, where the publisher's backup serves as well. It only logs.</summary>
public sealed class csGlimboICloudController : Component
{
    private static readonly PerRun<csGlimboICloudController> _instance = new();

    public static csGlimboICloudController GetInstance() =>
        _instance.GetOrCreate("GlimboICloudController", controller => controller.CustomInit());

    public void CustomInit() => Debug.Log("csGlimboICloudController  CustomInit");

    public void ButtonActionSave() => Debug.Log("ButtonActionSave");

    public void ButtonActionLoad() => Debug.Log("ButtonActionLoad  --> ");

    public void CheckCloudUserData() { }

    protected override void OnStart() => Debug.Log("ICloud Init Start");
}
