using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Settings;

namespace Zelvorn.Game.Online.Phone;

/// <summary>What the game asks of the phone.</summary>
public sealed class csAndroidPlugInManager
{
    private static readonly PerRun<csAndroidPlugInManager> _instance = new();

    public readonly string mAdmobKey = Ads.AndroidBannerId;
    public readonly string mAdmobCPMKey = Ads.AndroidInterstitialId;
    public readonly string mAdamKey = Ads.KoreanNetworkKey;
    public readonly string mIOSAdmobCPMKey = Ads.IosInterstitialId;

    private static AdSettings Ads => App.Service<GameSettings>().Ads;

    public static csAndroidPlugInManager GetInstance() => _instance.Value ??= new csAndroidPlugInManager();

    public void ViberatingDevice() => App.Device.Vibrate();

    /// <summary>Opens a web or store page while the game runs on. With an empty address nothing opens.</summary>
    /// <returns>How it went, which the caller tells the player.</returns>
    public PageOpening MoveOtherProcess(string _arg) =>
        _arg == "" ? PageOpening.Done(isOpened: false) : App.Service<IPageOpener>().Open(_arg);

    // Hooks for native features that no build has. They change nothing, and no message comes back for them.
    public void ShowMessage(string _message) { }
    public void ShowAd_ADMOB() { }
    public void HideAd_ADMOB() { }
    public void ShowAd_ADAM() { }
    public void ShowAd_ADAM_TOP() { }
    public void ShowExitPopup(string _appId) { }
    public void ShowRecommandPopup(string _appId) { }
    public void InitAdmobCPM() { }
    public void ShowAdmobCPM() { }
    public void GetLanguageCode() { }
    public void GetNativeCountryCode() { }
    public void CheckPermission() { }
    public void MoveToSettingActivity() { }
}
