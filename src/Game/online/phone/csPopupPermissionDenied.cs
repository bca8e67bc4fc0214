using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Phone;

/// <summary>Says that the game cannot run without a permission. Every way out but the phone's settings ends the game.</summary>
public class csPopupPermissionDenied : Component
{
    public Label mButtonLabel = null!;
    public csPopupController? mPopupController;

    private ReplyTo mReply;

    private bool OffersSettings => mReply.Tag == Tags.PermissionSetting;

    public virtual void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        (mPopupController, mReply) = (_popupController, new ReplyTo(_listener, _tag));
        mButtonLabel.Text = LO.String(OffersSettings ? Texts.OpenSettings : Texts.Ok);
    }

    public virtual void ButtonActionClose()
    {
        Audio.Play(Sounds.Button);
        mReply.Send();
        mPopupController?.CloseObject(Owner);
        App.Quit();
    }

    public void ButtonActionGoToSetting()
    {
        if (!OffersSettings)
        {
            ButtonActionClose();
            return;
        }
        Audio.Play(Sounds.Button);
        csAndroidPlugInManager.GetInstance().MoveToSettingActivity();
        mPopupController?.CloseObject(Owner);
    }

    protected override void OnBack() => ButtonActionClose();
}
