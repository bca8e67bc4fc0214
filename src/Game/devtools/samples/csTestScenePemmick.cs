using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>A button for each online service. What it writes goes to the test account.</summary>
public sealed partial class csTestScenePemmick : Component
{
    private const string SampleText = "WmVsdm9ybiBzYW1wbGUgdGV4dA==";
    private const float PushDelay = 10;
    private const int PushId = 10;

    public static string SimpleEncrypt(string _toEncrypt) => csStringUtill.SimpleEncrypt(_toEncrypt);

    public static string SimpleDecrypt(string _toDecrypt) => csStringUtill.SimpleDecrypt(_toDecrypt);

    public void ButtonActionTest1() => csGlimboAccountManager.GetInstance().LoginAccount(
        csGlimboAccountManager.LoginType.LoginType_GoogleGameService, (type, uid, email) =>
        {
            Debug.Log("로그인 완료 1 : " + type);
            Debug.Log("로그인 완료 2 : " + uid);
            Debug.Log("로그인 완료 3 : " + email);
        });

    public void ButtonActionLocalPush() => csLocalPushManager.GetInstance().RegistPush("test", "testMessage", PushDelay, PushId);

    /// <summary>Replaces the test account's backup with a save of one entry.</summary>
    public void ButtonAction_SaveTest()
    {
        string save = new JsonObject { [SimpleEncrypt("TestKey")] = SimpleEncrypt("TestValue") }.Compact();
        Debug.Log("서버로 저장 : " + save);
        csWebServiceManager.GetInstance().SaveToVondraServer(save, false, false, reply => Debug.Log("서버로 부터 :" + reply));
    }

    public void ButtonAction_TestRequest() => csWebServiceManager.GetInstance().RequestServerTest();

    public void ButtonAction_ShowAdmob() => csMovieAdController.GetInstance().TryToShowCPM();

    protected override void OnStart()
    {
        Debug.Log($"{SampleText} {SampleText.Length.ToText()}");
        // As a guest, so that the sign-in button still asks the platform.
        csGlimboAccountManager.GetInstance().SetUserLoginInfo(
            csGlimboAccountManager.GuestType, App.Service<GameSettings>().TestAccountId, csGlimboAccountManager.NoEmail);
    }
}
