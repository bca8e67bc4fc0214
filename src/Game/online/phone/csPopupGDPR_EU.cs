using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Phone;

/// <summary>Asks for privacy consent. It can only be accepted; until then the title scene asks at every start.</summary>
public sealed class csPopupGDPR_EU : StackedPopup
{
    private const float CloseDelay = 0.6f;

    public SceneObject mCheckImage = null!;

    public void ShowPopup(csPopupController _poupController) => mPopupController = _poupController;

    public void ButtonActionAccept()
    {
        if (mCheckImage.IsActive)
            return;
        Saved.SetFlag(StoreKeys.PrivacyAccepted);
        mCheckImage.SetActive(true);
        CallAfter(CloseDelay, InvokeClose);
    }

    public void InvokeClose() => Close();

    public void MoveToLink() => mPopupController.OpenPage(App.Service<GameSettings>().Pages.Privacy);

    // There is no declining, by the back key either.
    protected override void OnBack() { }
}
