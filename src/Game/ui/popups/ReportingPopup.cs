using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>A popup that tells whoever opened it when it is closed, while it is still the top of the stack.</summary>
public abstract class ReportingPopup : StackedPopup
{
    private ReplyTo mReplyTo;

    public override void ButtonActionClose()
    {
        Audio.Play(Sounds.Button);
        mReplyTo.Send();
        Close();
    }

    protected void Keep(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        mPopupController = _popupController;
        mReplyTo = new ReplyTo(_listener, _tag);
    }
}
