using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Online.Backup;

// What the player sees of a reply. Outside the battle scene there is nothing to show it on.
public sealed partial class csWebServiceManager
{
    /// <summary>
    /// Answers what the player did, over the popup in which it was done, from the next frame on: a grant may reload the
    /// scene, and its popups with it.
    /// </summary>
    private void ShowNotice(string _message) => ShowOnceSceneIsSettled(_message, _isAnswer: true);

    /// <summary>Tells of a gift that came unasked, in its turn after the popups that are open or announced.</summary>
    private void AnnounceNotice(string _message) => ShowOnceSceneIsSettled(_message, _isAnswer: false);

    private void ShowOnceSceneIsSettled(string _message, bool _isAnswer)
    {
        if (GetPlayGameController() is not null)
            StartRoutine(ShowOnceSceneIsSettled());

        IEnumerator<Wait> ShowOnceSceneIsSettled()
        {
            do
                yield return Wait.NextFrame;
            while (Scenes.IsLoading);
            if (GetPlayGameController()?.mPopupController is not { } popups)
                yield break;
            if (_isAnswer)
                Show();
            else
                popups.Announce(Show);

            void Show() => popups.ShowMessagePopup(LO.String(Texts.Notice), _message, null, "", null);
        }
    }

    private void RefreshHeader() => GetPlayGameController()?.mHeaderController
        .RefreshLabel(csHeaderInfoController.RefreshLabelType.RefreshLabelType_ALL, false);
}
