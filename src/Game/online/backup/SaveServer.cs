/*
 * Forwards the save store's requests to the account and web service managers and keeps no state.
 * The managers are fetched anew at each call, and replies to loading and saving come back through
 * the caller's listener.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Backup;

/// <summary>What the save store asks of the server, answered by this run's account and service managers.</summary>
public sealed class SaveServer : ISaveServer
{
    /// <summary>
    /// No log-in and a log-in without a UID both give "", so callers need not tell them apart or
    /// check for null.
    /// </summary>
    public string CloudKey => csGlimboAccountManager.GetInstance().GetLoginInfo()?.GetValueOrDefault("UID") ?? "";

    public void LoadDataFromServer(csEventListener.EventListener_String? _listener) =>
        csWebServiceManager.GetInstance().LoadDataFromServer(_listener);

    public void SaveToVondraServer(
        string _data, bool _isPopup, bool _isAllClearData, csEventListener.EventListener_String? _listener) =>
        csWebServiceManager.GetInstance().SaveToVondraServer(_data, _isPopup, _isAllClearData, _listener);

    public bool IsSuccess(string _reply) => ServiceReply.Parse(_reply).IsSuccess;

    public string? FindUnreadable(Dictionary<string, string> _backup, Dictionary<string, string> _local, SaveCipher _cipher) =>
        BackupCheck.FindUnreadable(_backup, _local, _cipher);
}
