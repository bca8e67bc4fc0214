using Zelvorn.Engine;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Queued;

namespace Zorp;

/// <summary>The queued client for any address: it posts a text as it is and hands the reply on as it came.</summary>
public sealed class ZorpHttpsObject : QueuedHttpsObject
{
    private static readonly PerRun<ZorpHttpsObject> _instance = new();

    public static ZorpHttpsObject Instance => _instance.FindOrCreate("ZorpHttpsObject", client => client.init());

    /// <summary>Must be set before the first request.</summary>
    public string requestUrl { get; set; } = "";

    protected override string Address => requestUrl;

    /// <returns>The request's id, or -1 when it was not queued.</returns>
    public int post(string _reqData, ResponseDelegate? _responseDelegate) =>
        addRequest(new RequestInfo { reqData = _reqData, resDelegate = _responseDelegate });

    public override string getRequestPostData(RequestInfo _reqInfo) => _reqInfo.reqData ?? "";

    public override void stopAsyncThread()
    {
        EngineLog.Info("stopAsyncThread() ");
        base.stopAsyncThread();
    }

    protected override string ReadReply(string _body) => _body;
}
