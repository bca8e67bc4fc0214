/*
 * ShowPopup picks the mode from the tag, and the mode decides both the label and what the main
 * button does: open the settings, or close and quit.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Phone;

/// <summary>Says that the game cannot run without a permission. Every way out but the phone's settings ends the game.</summary>
public class csPopupPermissionDenied : ReportingPopup
{
    public Label mButtonLabel = null!;

    private bool mOffersSettings;

    public virtual void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        Keep(_popupController, _listener, _tag);
        mOffersSettings = _tag == Tags.PermissionSetting;
        mButtonLabel.Text = LO.String(mOffersSettings ? Texts.OpenSettings : Texts.Ok);
    }

    public override void ButtonActionClose()
    {
        base.ButtonActionClose();
        App.Quit();
    }

    public void ButtonActionGoToSetting()
    {
        // Without the settings tag, as after a plain "FALSE", the button reads as OK and must end
        // the game like the close button.
        if (!mOffersSettings)
        {
            ButtonActionClose();
            return;
        }
        Audio.Play(Sounds.Button);
        csAndroidPlugInManager.GetInstance().MoveToSettingActivity();
        // Not ButtonActionClose, which would also quit the game.
        Close();
    }
}
