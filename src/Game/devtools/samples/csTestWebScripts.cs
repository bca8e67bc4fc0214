/*
 * Offers button handlers that show an ad, log an encrypted and decrypted text, and raise a stored
 * counter. OnStart initialises the ad plug-in, and ButtonActionBanner later asks the same instance
 * to show the ad. The cipher methods pass on to csStringUtill.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Tries the phone's ad hooks, the save's cipher and one stored number.</summary>
public sealed class csTestWebScripts : Component
{
    public static string SimpleEncrypt(string _toEncrypt) => csStringUtill.SimpleEncrypt(_toEncrypt);

    public static string SimpleDecrypt(string _toDecrypt) => csStringUtill.SimpleDecrypt(_toDecrypt);

    public void ButtonActionBanner()
    {
        csAndroidPlugInManager.GetInstance().ShowAdmobCPM();
        Debug.Log("ButtonActionBanner");
    }

    /// <summary>
    /// Decrypts what it has just encrypted, so the text after the arrow can be compared with the
    /// input.
    /// </summary>
    public void StringChangeTEST(string _testString)
    {
        string cipherText = SimpleEncrypt(_testString);
        Debug.Log($"{cipherText} ==> {SimpleDecrypt(cipherText)}  {Clock.DeltaTime.ToText()}");
    }

    /// <summary>
    /// With nothing stored the read falls back to 1, so the first press writes 2.
    /// </summary>
    public void ButtonActionSave() => Saved.SetInt(StoreKeys.TestKey, Saved.Int(StoreKeys.TestKey, 1) + 1);

    public void ButtonActionLoad() => Debug.Log("TEST HIDE");

    // Free for the next experiment.
    public void ButtonAcitonTest() { }
    public void PrintTEST(Dictionary<string, string> _container) { }
    public void HideBanner() { }
    public void ShowBanner() { }

    protected override void OnStart() => csAndroidPlugInManager.GetInstance().InitAdmobCPM();
}
