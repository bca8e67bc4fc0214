using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Online.Backup;

// What the player sees of a reply. Outside the battle scene there is nothing to show it on.
public sealed partial class csWebServiceManager
{
    /// <summary>Shows a message from the next frame on: a grant may reload the scene, and its popups with it.</summary>
    private void ShowNotice(string _message)
    {
        if (GetPlayGameController() is not null)
            StartRoutine(ShowOnceSceneIsSettled(_message));
    }

    private IEnumerator<Wait> ShowOnceSceneIsSettled(string _message)
    {
        do
            yield return Wait.NextFrame;
        while (Scenes.IsLoading);
        GetPlayGameController()?.mPopupController.ShowMessagePopup(LO.String(Texts.Notice), _message, null, "", null);
    }

    private void RefreshHeader() => GetPlayGameController()?.mHeaderController
        .RefreshLabel(csHeaderInfoController.RefreshLabelType.RefreshLabelType_ALL, false);
}
