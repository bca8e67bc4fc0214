/*
 * Posts named functions to the service through the inherited queue. The function name travels with
 * the request as additional info until the worker builds the form body from it, and the worker
 * also deciphers the reply before it is queued for the callback.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Cipher;
using Zelvorn.Game.Online.Library.Queued;

namespace Zorp;

/// <summary>The queued client of the publisher's service: it enciphers each request and deciphers each reply.</summary>
public sealed class VnHttpsObject : QueuedHttpsObject
{
    public const string VONDRA_FUNCNAME_KEY = "vnFuncName";

    private const int _ivSize = PayloadCipher.BlockSize;

    private static readonly PerRun<VnHttpsObject> _instance = new();

    /// <summary>
    /// Volatile, because the worker reads these fields while another thread may set them.
    /// </summary>
    private volatile string _reqUrl = App.Service<GameSettings>().ServiceUrl;
    private volatile string _serviceName = ServiceProtocol.LibraryServiceName;
    private volatile string _vondraKey = App.Service<GameSettings>().LibraryPassword;

    public static VnHttpsObject Instance => _instance.FindOrCreate("VnHttpsObject", client => client.init());

    protected override string Address => _reqUrl;

    /// <summary>
    /// The body is built when a request is sent, so new values also apply to requests still waiting
    /// in the queue.
    /// </summary>
    public void setVondraService(string _vnReqUrl, string _name, string _password) =>
        (_reqUrl, _serviceName, _vondraKey) = (_vnReqUrl, _name, _password);

    /// <returns>The request's id, or -1 when it was not queued.</returns>
    public int post(string _vnFuncName, string _reqPlainData, ResponseDelegate? _responseDelegate)
    {
        var request = new RequestInfo { reqData = _reqPlainData, resDelegate = _responseDelegate };
        request.addRequestAddInfo(VONDRA_FUNCNAME_KEY, _vnFuncName);
        return addRequest(request);
    }

    /// <summary>
    /// The queue's copy turns an empty text into null, which becomes empty again here.
    /// </summary>
    public override string getRequestPostData(RequestInfo _reqInfo) => ServiceProtocol.FormBody(
        _serviceName, _reqInfo.getRequestAddInfo(VONDRA_FUNCNAME_KEY) ?? "", _reqInfo.reqData ?? "", _vondraKey);

    /// <summary>
    /// The text keeps its zero fill, which jsonObjToJsonStr trims. A body that is no message throws
    /// FormatException, which requestProc records as the request's error.
    /// </summary>
    public string getResponseData(string _resCryptedData) => ZorpCrypt.AESDecrypt256(_resCryptedData, _vondraKey, _ivSize);

    protected override string ReadReply(string _body) => getResponseData(_body);
}
