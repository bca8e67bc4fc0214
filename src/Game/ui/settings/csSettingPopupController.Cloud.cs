/*
 * Handles the cloud buttons and the player's id in the settings popup. Saving and loading first
 * check whether they are allowed, then only ask a question; the work itself starts in Listener,
 * which tells the two questions apart by their tags.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Time;

namespace Zelvorn.Game.Ui.Settings;

public sealed partial class csSettingPopupController
{
    private const float CopiedToastSeconds = 2;

    public Label mUserIDLabel = null!;

    /// <summary>
    /// An empty cloud key counts as signed out, so both cloud buttons answer with the sign-in
    /// notice.
    /// </summary>
    private static bool IsSignedIn => csStringUtill.GetUniqueKeyCloud() != "";

    public void ButtonActionCloudSave()
    {
        // Saving opens up after a first rebirth or a first purchase; either flag is enough. The
        // sign-in check comes first, so a signed-out player never sees the notice about the lock.
        if (!IsSignedIn)
            mPopupController.ShowNotice(Texts.SignInNeeded);
        else if (Saved.Flag(StoreKeys.RebirthedOnce) || Saved.Flag(StoreKeys.FirstPurchaseDone))
            mPopupController.Ask(Texts.CloudSave, Texts.CloudSaveQuestion, this, Tags.Save);
        else
            mPopupController.ShowNotice(Texts.CloudSaveLocked);
    }

    public void ButtonActionCloudLoad()
    {
        if (mPopupController.RefusesWhileUnsaved())
            return;
        // A stored last load time brings up the cool-time popup in place of the question, so no
        // restore can be confirmed from here while that key exists.
        if (!IsSignedIn)
            mPopupController.ShowNotice(Texts.SignInNeeded);
        else if (Saved.Has(StoreKeys.LastLoadTime))
            csTimeSyncManager.GetInstance().ShowLoadCoolTimePopup();
        else
            mPopupController.Ask(Texts.CloudLoad, Texts.CloudLoadQuestion, this, Tags.Load);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Save && _info.IsYes())
            Saved.WriteAndBackUp(_tellsPlayer: true);
        else if (_tag == Tags.Load && _info.IsYes())
            csTimeSyncManager.GetInstance().RestoreFromCloud();
    }

    public void ButtonAction_NickCopy()
    {
        App.Service<IClipboard>().Text = csStringUtill.GetUniqueKey();
        mPopupController.ShowToastMessage(LO.String(Texts.Copied), CopiedToastSeconds);
    }

    /// <summary>The letter l and the digit 0 are coloured, so that nobody reads them as 1 and O.</summary>
    private void ShowUserId() =>
        mUserIDLabel.Text = csStringUtill.GetUniqueKeyCloud().Replace("l", "[5CD1E5]l[-]").Replace("0", "[5CD1E5]0[-]");
}
