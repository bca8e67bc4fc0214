using System.Net;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Fetches the test account's backup and logs it. The save is never touched.</summary>
public sealed class csTestLoadUserData : Component
{
    private const int RestoreId = (int)csWebServiceManager.ServerRequestId.ServerRequestId_Restore;
    private const int InfoSaveKept = 0, InfoNoSave = 1;

    /// <summary>The service's certificate as PEM text.</summary>
    public string mVondracert = App.Service<GameSettings>().ServiceCertificate;

    public void LoadData()
    {
        Debug.Log("Request " + ServiceProtocol.UserDataRestore);
        string request = new JsonObject { ["uid"] = App.Service<GameSettings>().TestAccountId }.Compact();
        try
        {
            csZorpVondraRest.Instance.post(RestoreId, ServiceProtocol.UserDataRestore, request, ServiceProtocol.UserDataRestore);
        }
        catch (ServiceException failure)
        {
            Debug.LogWarning(failure.Message);
        }
    }

    public void ResponseVondraServer(int _id, string _resJson, string _key)
    {
        if (_id != RestoreId)
            return;
        Debug.Log("Cloud data arrived");
        Debug.Log(_resJson);

        var reply = ServiceReply.Parse(_resJson);
        if (reply[ServiceReply.Success] == "false")
            Debug.Log("데이터가 두개있는 서버의 오류");
        if (!reply.IsSuccess || !reply["info"].TryToInt(out int info))
            return;

        string detail = WebUtility.UrlDecode(reply["detail"]);
        if (info == InfoNoSave)
            Debug.Log("유저 데이터 없음");
        else if (info == InfoSaveKept && detail != "null")
            Debug.Log("LoadFromServerData:" + detail);
    }

    protected override void OnStart()
    {
        csZorpVondraRest.Instance.OnGlimboResponse += ResponseVondraServer;
        csZorpVondraRest.Instance.Trust(mVondracert);
    }
}
