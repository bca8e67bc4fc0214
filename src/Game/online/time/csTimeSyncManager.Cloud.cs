using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Online.Time;

// A backup may be restored once an hour.
public sealed partial class csTimeSyncManager
{
    private const int RestoreInterval = 3600;
    private const int SecondsPerMinute = 60;

    /// <summary>Asks whether to restore the backup, or says how long that has to wait.</summary>
    public void ShowLoadCoolTimePopup() => StartRoutine(ServerTime.Ask(ShowRestoreGate));

    /// <summary>Restores the backup. Only a restore that succeeds starts the hour of waiting.</summary>
    public void RestoreFromCloud()
    {
        if (Popups?.RefusesWhileUnsaved() ?? !Exchange.CanKeep)
            return;
        CountTimePlayed();
        string now = Saved.Text(StoreKeys.ServerTimeSync);
        csDataReadWriteManager.GetInstance().CheckSavedDataServer_First(_onRestored: () =>
        {
            Saved.Set(StoreKeys.LastLoadTime, now);
            // The time since the backup was made has been played or paid already.
            Saved.Set(StoreKeys.ServerTimeSync, now);
        });
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Save && _info.IsYes())
            Saved.WriteAndBackUp(_tellsPlayer: true);
        else if (_tag == Tags.Load && _info.IsYes())
            RestoreFromCloud();
    }

    private void ShowRestoreGate(long _time)
    {
        DispatchSyncTime(_time, _isSave: true);
        long sinceRestore = _time - (ServerTime.Stored(StoreKeys.LastLoadTime) ?? 0);

        // A restore that lies in the future is from before the clock was set back, and must not lock the player out.
        if (sinceRestore is >= RestoreInterval or < 0)
        {
            Popups?.ShowSelectActionPopup(LO.String(Texts.CloudLoad), LO.String(Texts.CloudLoadQuestion), this, Tags.Load, false);
            return;
        }

        var (minutes, seconds) = Math.DivRem(RestoreInterval - sinceRestore, SecondsPerMinute);
        string message = LO.String(Texts.CloudLoadWait, minutes.ToText(), seconds.ToText());
        Popups?.ShowMessagePopup(LO.String(Texts.Notice), message, null, "", null);
    }
}
