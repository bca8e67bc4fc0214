using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Core.Save;

// Replacing the whole save with one from the server.
public sealed partial class csDataReadWriteManager
{
    /// <summary>A server save that waits for the player to confirm it.</summary>
    private Dictionary<string, string> mFirstTempContainer = [];

    /// <summary>Dies with the scene that was playing on the replaced save, after that scene's last words.</summary>
    private SceneObject? mReplacedSceneMarker;

    /// <summary>While true the store takes no writes: they would come from the old game, such as its quest timers.</summary>
    private bool IsLeavingScene => mReplacedSceneMarker.IsAlive();

    /// <summary>
    /// Acts on the server's reply to a restore. A success reloads the battle, on the backup if the reply holds one; any
    /// other reply changes nothing.
    /// </summary>
    /// <param name="_onRestored">Runs once the backup is in place; what it stores is written along with it.</param>
    public void ApplyRestoreReply(string _reply, Action? _onRestored = null)
    {
        // The reply itself stays out of the log: it is the whole save.
        var reply = UserDataRestoreReply.Parse(_reply);
        Debug.Log($"Restore: success {reply.IsSuccess}, {reply.Entries?.Count ?? 0} entries");
        if (!reply.IsSuccess)
            return;

        if (reply.Entries is null)
        {
            Scenes.Load(SceneNames.Battle);
        }
        else if (IsUsable(reply.Entries))
        {
            ReplaceSave(reply.Entries, _onRestored);
            Scenes.Load(SceneNames.Battle);
        }
    }

    /// <summary>Applies the server save that is waiting, if one is, and reloads the battle on it.</summary>
    public void RefreshGameSceneNewData()
    {
        CancelCall(RefreshGameSceneNewData);
        if (mFirstTempContainer.Count == 0)
            return;

        ReplaceSave(mFirstTempContainer);
        mFirstTempContainer = [];
        NoteServerWasAsked();
        Scenes.Load(SceneNames.Battle);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.ApplyServerSave)
            RefreshGameSceneNewData();
    }

    /// <summary>A backup in which a record would not read is refused with a word to the player, and the save here kept.</summary>
    private bool IsUsable(Dictionary<string, string> _entries)
    {
        if (Server.FindUnreadable(_entries, mInfoContainer, mCipher) is not { } key)
            return true;
        Debug.LogWarning($"The server's save was refused: \"{key}\" does not read.");
        FindPopupStack()?.ShowMessagePopup(LO.String(Texts.Notice), LO.String(Texts.CloudSaveUnusable));
        return false;
    }

    private static void NoteServerWasAsked() => csEncryptedPlayerPrefs.SetString(PreferenceKeys.SavedToServer, Saved.Yes);

    private void ReplaceSave(Dictionary<string, string> _entries, Action? _onReplaced = null)
    {
        mReplacedSceneMarker = null;
        mInfoContainer = _entries;
        Edits++;
        _onReplaced?.Invoke();
        mReplacedSceneMarker = new SceneObject("ReplacedSceneMarker");
        WriteNow();
    }
}
