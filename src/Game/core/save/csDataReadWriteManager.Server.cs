using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Save;

// The store's dealings with the publisher's server: backing up, asking for the backup, and wiping it.
public sealed partial class csDataReadWriteManager
{
    /// <summary>Seconds after which a waiting server save is applied without the player's answer.</summary>
    private const float UnansweredApplyDelay = 5;

    public bool IsEnableSaveCloud() => csStringUtill.GetUniqueKeyCloud() != "";

    /// <summary>Asks the server for the backup and goes on from it.</summary>
    /// <param name="_onRestored">Runs only if a backup replaced the save; what it stores is written along with it.</param>
    public void CheckSavedDataServer_First(Action? _onRestored = null) =>
        Server.LoadDataFromServer(reply => ApplyRestoreReply(reply, _onRestored));

    /// <summary>Tells the player that a backup was found, and then applies it.</summary>
    /// <param name="_container">The backup's enciphered entries; empty when the server holds none.</param>
    public void CheckSavedDataServer_First_Dispatch_Vondra(Dictionary<string, string> _container) =>
        OfferServerSave(_container, _closesOtherPopups: true);

    /// <summary>The same for a reply of the developer's older backup script.</summary>
    public void CheckSavedDataServer_First_Dispatch(string _result)
    {
        if (UserDataRestoreReply.ParseScriptReply(_result) is { IsSuccess: true } reply)
            OfferServerSave(reply.Entries ?? [], _closesOtherPopups: false);
    }

    public IEnumerator<Wait> CheckSavedDataServer_First_Result(WebRequest _request)
    {
        yield return Wait.For(_request);
        CheckSavedDataServer_First_Dispatch(_request.Text);
    }

    public IEnumerator<Wait> SaveCloudSaveTO_Result(WebRequest _request)
    {
        yield return Wait.For(_request);
        Debug.Log("ERROR SAVE : " + _request);
    }

    /// <summary>Wipes the save here and on the server, keeping only the cloud key. The server's reply ends the game.</summary>
    public void ClearPlayerDataALL()
    {
        string cloudKey = csStringUtill.GetUniqueKeyCloud();
        mInfoContainer.Clear();
        string emptySave = SaveJson.Print(mInfoContainer);
        WriteNow();
        SetStringData(StoreKeys.CloudKey, cloudKey);
        Server.SaveToVondraServer(emptySave, false, true, null);
    }

    /// <summary>
    /// Backs the save up as the disk holds it, and tells whether the service kept it; nothing is told without a cloud key
    /// or a reply.
    /// </summary>
    public void BackUpKept(Action<bool> _answer) => BackUp(false, reply => _answer(Server.IsSuccess(reply)));

    // A backup never holds more than the disk does: the service spends a code when a backup holds its receipt, and the goods
    // must not be lost after that. So it leaves once the write of what it holds is on the disk.
    private void BackUp(bool _isPopup, csEventListener.EventListener_String? _listener = null)
    {
        WritePending();
        Debug.Log(" _isSaveServer && !mIsSavingState ");
        string save = SaveJson.Print(mInfoContainer);
        WhenWritten(mWriteNumber, () => Server.SaveToVondraServer(save, _isPopup, false, _listener));
    }

    private void OfferServerSave(Dictionary<string, string> _entries, bool _closesOtherPopups)
    {
        if (_entries.Count == 0)
        {
            NoteServerWasAsked();
            return;
        }

        if (!IsUsable(_entries))
            return;
        mFirstTempContainer = new Dictionary<string, string>(_entries);
        if (FindPopupStack() is not { } popups)
        {
            RefreshGameSceneNewData();
            return;
        }

        if (_closesOtherPopups)
            popups.ClearPopup();
        popups.ShowMessagePopup(LO.String(Texts.Notice), LO.String(Texts.CloudSaveFound), this, Tags.ApplyServerSave, null);
        Reschedule(UnansweredApplyDelay, RefreshGameSceneNewData);
    }

    private static ISaveServer Server => App.Service<ISaveServer>();

    /// <summary>The battle's or the title's stack: a scene has one.</summary>
    private static IPopupStack? FindPopupStack() => SceneObject.FindComponent<IPopupStack>();
}
