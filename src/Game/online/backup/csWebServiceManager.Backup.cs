using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Rest;

namespace Zelvorn.Game.Online.Backup;

// Without a cloud key or a network nothing is sent and no listener is called. After a failed exchange a listener gets "".
public sealed partial class csWebServiceManager
{
    /// <summary>Replaces the account's backup.</summary>
    /// <param name="_isPopup">Tells the player how it went.</param>
    /// <param name="_isAllClearData">The save was wiped: the game ends once the server has been told.</param>
    public void SaveToVondraServer(
        string _data, bool _isPopup, bool _isAllClearData, csEventListener.EventListener_String? _listener)
    {
        string user = CloudKey;
        if (user == "")
            return;

        // A rebirth backs up while its light is on screen, and nobody waits for that reply.
        if (!_isPopup && !_isAllClearData && _listener is null)
        {
            ZorpVondraRest.Instance.postUnanswered(ServiceProtocol.UserDataBackup, () => BackupArgument(user, _data).Compact());
            return;
        }

        Post(ServiceProtocol.UserDataBackup, BackupArgument(user, _data), reply =>
        {
            _listener?.Invoke(reply);
            if (_isPopup)
                ShowBackupResult(ServiceReply.Parse(reply));
            else if (_isAllClearData && GetPlayGameController() is not null)
                App.Quit();
        });
    }

    /// <summary>Asks for the account's backup; the listener gets the reply's text.</summary>
    public void LoadDataFromServer(csEventListener.EventListener_String? _listener)
    {
        if (CloudKey != "")
            Post(ServiceProtocol.UserDataRestore, new JsonObject { ["uid"] = CloudKey }, _listener);
    }

    private static JsonObject BackupArgument(string _user, string _data) =>
        new() { ["uid"] = _user, ["data"] = ServiceProtocol.EscapeUrl(JsonNode.Parse(_data)!.Compact()) };

    private void ShowBackupResult(ServiceReply _reply) =>
        ShowNotice(LO.String(_reply.IsSuccess ? Texts.CloudSaved : Texts.CloudSaveFailed));

    private static void DispatchRestore(string _resJson)
    {
        // The reply itself stays out of the log: it is the whole save.
        var reply = ServiceReply.Parse(_resJson);
        Debug.Log($"{ServiceProtocol.UserDataRestore}: success {reply[ServiceReply.Success]}, info {reply["info"]}");

        bool holdsNoSave = reply[ServiceReply.Success] == "false" || (reply.IsSuccess && reply["info"] == "1");
        if ((holdsNoSave ? [] : UserDataRestoreReply.Parse(_resJson).Entries) is { } entries)
            csDataReadWriteManager.GetInstance().CheckSavedDataServer_First_Dispatch_Vondra(entries);
    }
}
