using System;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Cipher;
using Zelvorn.Game.Online.Library.Queued;
using Zorp;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Walks through the service library's popups, and sends an enciphered request that the service echoes.</summary>
public sealed class ZorpUtilSample : Component
{
    private const int ivSize = PayloadCipher.BlockSize;
    private const string serviceName = ServiceProtocol.LibraryServiceName;
    private const string Title = "Sample";
    private const int Answered = -1;

    private readonly StringBuilder reqStr = new();
    private int _vnRequestId = Answered;
    private int _zorpRequestId = Answered;

    public static string TestRequest => Library.jsonStrToJsonObj(
        new CryptTestRequest { testStr = "Test", testInt = 1234, testDouble = 1234.1234 })!;

    private static Zorp.ZorpUtil Library => Zorp.ZorpUtil.instance;
    private static string url => App.Service<GameSettings>().ServiceUrl;
    private static string vondraKey => App.Service<GameSettings>().LibraryPassword;

    public void showNotiPopup() => NotiPopup.create(Title, "Start sample", () =>
    {
        Debug.Log("Noti Popup close");
        showTwoButtonSelectPopup();
    });

    public void showTwoButtonSelectPopup() => TwoButtonPopup.create(Title, "Vondra Request crypt test", isYes =>
    {
        if (isYes)
            requestVondraCryptTest();
        else
            Debug.Log("Select Popup push cancel button");
    });

    public void requestVondraCryptTest() => VnHttpsObjectRequestPost(ServiceProtocol.CryptTest, TestRequest);

    public void VnHttpsObjectRequestPost(string _vondraFuncName, string _reqData) =>
        _vnRequestId = VnHttpsObject.Instance.post(_vondraFuncName, _reqData, VnResult);

    public void ZorpHttpsObjectRequestPost(string _vondraFuncName, string _reqData)
    {
        ZorpHttpsObject.Instance.requestUrl = url;
        reqStr.Clear().Append(ServiceProtocol.FormBody(serviceName, _vondraFuncName, _reqData, vondraKey));
        _zorpRequestId = ZorpHttpsObject.Instance.post(reqStr.ToString(), Result);
    }

    public void VnResult(int _id, string? _resJson)
    {
        Debug.Log("ZorpUtilSample.VnResult() id : " + _id.ToText());
        if (_id != _vnRequestId)
            return;
        _vnRequestId = Answered;
        ShowReply(VnHttpsObject.Instance, _id, _resJson, static plain => plain);
    }

    public void Result(int _id, string? _resJson)
    {
        Debug.Log("ZorpUtilSample.Result() id : " + _id.ToText());
        if (_id != _zorpRequestId)
            return;
        _zorpRequestId = Answered;
        ShowReply(ZorpHttpsObject.Instance, _id, _resJson, Decipher);
    }

    protected override void OnCreate() => Debug.Log("ZorpUtilSample created");

    protected override void OnStart()
    {
        Debug.Log("ZorpUtilSample started");
        showNotiPopup();
    }

    private static string Decipher(string _reply)
    {
        try
        {
            return ZorpCrypt.AESDecrypt256(_reply, vondraKey, ivSize);
        }
        catch (FormatException)
        {
            return "";
        }
    }

    private static void ShowReply(QueuedHttpsObject _client, int _id, string? _reply, Func<string, string> _toJson)
    {
        string client = _client.GetType().Name;
        if (string.IsNullOrEmpty(_reply))
            ShowFailure(client, _client.getError(_id)?.msg ?? "");
        else if (Library.jsonObjToJsonStr<CryptTestResponse>(_toJson(_reply)) is { success: true, detail: { } echo })
            ShowEcho(client, echo);
        else
            ShowFailure(client, "success : False");
    }

    private static void ShowEcho(string _client, CryptTestRequest _echo)
    {
        string text = FormattableString.Invariant(
            $"testStr({_client}):{_echo.testStr}\ntestInt:{_echo.testInt}\ntestDouble:{_echo.testDouble}");
        Debug.Log(text);
        NotiPopup.create($"응답성공({_client})", text, () => Debug.Log("success popup close"));
    }

    private static void ShowFailure(string _client, string _text) =>
        NotiPopup.create($"응답실패({_client})", _text, () => Debug.Log("fail popup close"));

    /// <summary>What is sent, and what the service sends back as its detail.</summary>
    public sealed class CryptTestRequest
    {
        public string? testStr;
        public int testInt;
        public double testDouble;
    }

    /// <summary>The service's answer.</summary>
    public sealed class CryptTestResponse
    {
        public bool success;
        public CryptTestRequest? detail;
    }
}
