/*
 * Sends calls to the publisher's service and routes each reply to the code that asked. Post hands
 * a request number and a key to ZorpVondraRest; the reply event brings both back to
 * ResponseVondraServer, which picks the dispatcher by number. GetInstance must have created the
 * manager first, because CustomInit subscribes to that event and sets the tellers for coupons and
 * mail. Failed requests go to Fail instead.
 */
using System;
using System.Text;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;

namespace Zelvorn.Game.Online.Backup;

/// <summary>
/// The game's dealings with the publisher's service: backups, mail and coupons. A reply comes in a later frame, and a
/// request that fails never ends its caller.
/// </summary>
public sealed partial class csWebServiceManager : Component
{
    private const string TestKey = "TEST";
    /// <summary>
    /// Sent as a request's key, it makes DispatchServerTest show the result in a popup; with
    /// TestKey the result is only logged.
    /// </summary>
    private const string ShowsPopupKey = "POPUP_YES";

    private static readonly PerRun<csWebServiceManager> _instance = new();

    /// <summary>Travels with a request and tells what its reply is for; the server never sees it.</summary>
    public enum ServerRequestId
    {
        ServerRequestId_MailList = 2,
        /// <summary>
        /// ResponseVondraServer has no case for this number, so the reply to a confirmation is
        /// dropped.
        /// </summary>
        ServerRequestId_ConfirmMail = 3,
        ServerRequestId_Coupon = 4,
        ServerRequestId_ServerTest = 5,
        ServerRequestId_Restore = 6,
        ServerRequestId_CouponAdvance = 11,
    }

    private static string CloudKey => csStringUtill.GetUniqueKeyCloud();

    public static csWebServiceManager GetInstance() =>
        _instance.GetOrCreate("WebServiceManager", manager => manager.CustomInit());

    /// <summary>The battle hub, or null outside the battle scene.</summary>
    public csPlayGameController? GetPlayGameController() =>
        SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csPlayGameController>();

    /// <summary>
    /// The array can be longer than the text: "é" is one character but two bytes in UTF-8. Null
    /// throws.
    /// </summary>
    public byte[] StringToByte(string _text) => Encoding.UTF8.GetBytes(_text);

    public void RequestServerTest()
    {
        var sample = new JsonObject { ["testStr"] = "Zelvorn", ["nested"] = new JsonObject { ["testStr"] = "Hello" } };
        Post(ServerRequestId.ServerRequestId_ServerTest, ServiceProtocol.CryptTest, sample, TestKey);
        // Logs what was sent; the reply is logged later, by ResponseVondraServer.
        Debug.Log("LOG::" + sample.Compact());
    }

    public void ResponseVondraServer(int _id, string _resJson, string _key)
    {
        // The cast accepts any number, and one without a case does nothing. A new request whose
        // reply matters needs a case here.
        switch ((ServerRequestId)_id)
        {
            case ServerRequestId.ServerRequestId_MailList:
                DispatchReadMailBox(_resJson);
                break;
            case ServerRequestId.ServerRequestId_Coupon:
                Debug.Log($"confirmCoupon{_id}: {_resJson}");
                DispatchCouponResult(_resJson);
                break;
            case ServerRequestId.ServerRequestId_CouponAdvance:
                Debug.Log($"confirmCoupon{_id}: {_resJson}");
                DispatchCouponResult_Advance(_resJson);
                break;
            case ServerRequestId.ServerRequestId_ServerTest:
                Debug.Log($"SAVE :BackUP {_id} : {_key}: {_resJson}");
                DispatchServerTest(ServiceReply.Parse(_resJson), _key);
                break;
            case ServerRequestId.ServerRequestId_Restore:
                DispatchRestore(_resJson);
                break;
        }
    }

    private void CustomInit()
    {
        // Subscribed before the tellers are set, so a call that a teller posts already has its
        // reply handler. A second run would dispatch each reply twice, and so grant or show things
        // twice unless the dispatcher guards against it.
        ZorpVondraRest.Instance.OnGlimboResponse += ResponseVondraServer;
        TellServiceOfCoupons();
        TellServiceOfMail();
    }

    private void DispatchServerTest(ServiceReply _reply, string _key)
    {
        // A malformed reply parses as empty, so it counts as no success but still reaches the
        // popup.
        if (_reply.IsSuccess)
            Debug.Log("Success To Save Server");
        if (_key == ShowsPopupKey)
            ShowBackupResult(_reply);
    }

    /// <param name="_onFailure">Told when no reply came; by default the failure is only logged.</param>
    private static void Post(
        ServerRequestId _id, string _function, JsonObject _argument, string _key, Action? _onFailure = null) =>
        ZorpVondraRest.Instance.post((int)_id, _function, _argument.Compact(), _key, failure => Fail(failure, _onFailure));

    /// <summary>The listener gets "" when no reply came.</summary>
    private static void Post(string _function, JsonObject _argument, csEventListener.EventListener_String? _listener) =>
        ZorpVondraRest.Instance.post(_function, _argument.Compact(), _listener, failure => Fail(failure, () => _listener?.Invoke("")));

    /// <summary>
    /// Logs the failure first, then runs the caller's step if there is one; the listener form of
    /// Post uses that step to pass on "".
    /// </summary>
    private static void Fail(ServiceException _failure, Action? _then)
    {
        Debug.LogWarning(_failure.Message);
        _then?.Invoke();
    }
}
