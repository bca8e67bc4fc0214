using System;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Battle.Startup;

// Signing in and making sure that the service holds a backup. Whatever it answers, the game goes on with the local save.
// The uid is the backup's only credential, so neither it nor the backup is logged.
public sealed partial class csStartGameController
{
    private const float PatienceSeconds = 8;
    private const string NothingStored = "1";

    private csEventListener.EventListener_Bool? mLoginListener;

    /// <param name="_listener">Called once: with true when the service was found in order.</param>
    public void TryToLogin(csEventListener.EventListener_Bool _listener)
    {
        mLoginListener = _listener;
        Reschedule(PatienceSeconds, GiveUpLogin);
        var accounts = csGlimboAccountManager.GetInstance();
        accounts.LoginAccount(csGlimboAccountManager.LoginType.LoginType_GoogleGameService, AskForBackup);
    }

    /// <summary>The save file as it lies on disk, or null when it is missing or unreadable.</summary>
    public JsonObject? Get_Saved_Local_File()
    {
        try
        {
            if (csDataReadWriteManager.GetInstance().ReadSaveFile() is { } text)
                return JsonNode.Parse(text) as JsonObject;
            Debug.Log("Load DATA --> File Not Exists");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Debug.Log("Exception e");
        }
        return null;
    }

    private void AskForBackup(string _type, string _uid, string _email)
    {
        csGlimboAccountManager.GetInstance().SetUserLoginInfo(_type, _uid, _email);
        Debug.Log("LOGIN TYPE : " + _type);
        Debug.Log("LOGIN UID : ");
        if (_uid == "" || !App.Device.IsNetworkReachable)
            GiveUpLogin();
        else
            csWebServiceManager.GetInstance().LoadDataFromServer(ReadBackupReply);
    }

    private void ReadBackupReply(string _reply)
    {
        if (mLoginListener is null)
            return;
        Debug.Log("받아온 데이터 :");
        var reply = ServiceReply.Parse(_reply);
        if (reply["info"] == NothingStored)
        {
            UploadLocalSave();
            return;
        }
        if (reply.IsSuccess)
            Debug.Log("이미 데이터가 있습니다. : ");
        FinishLogin(reply.IsSuccess);
    }

    private void UploadLocalSave()
    {
        Debug.Log("데이터가 비어있습니다.");
        if (Get_Saved_Local_File() is { } save)
            csWebServiceManager.GetInstance().SaveToVondraServer(save.ToJsonString(), false, false, ReadUploadReply);
        else
            FinishLogin(true);
    }

    private void ReadUploadReply(string _reply)
    {
        bool isStored = ServiceReply.Parse(_reply).IsSuccess;
        if (isStored)
            Debug.Log("Success To Save Server");
        FinishLogin(isStored);
    }

    private void GiveUpLogin() => FinishLogin(false);

    private void FinishLogin(bool _isInOrder)
    {
        csEventListener.EventListener_Bool? listener = mLoginListener;
        mLoginListener = null;
        listener?.Invoke(_isInOrder);
    }
}
