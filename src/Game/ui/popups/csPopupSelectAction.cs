using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>A yes/no question. It leaves the stack before it answers, and the back key says no.</summary>
public sealed class csPopupSelectAction : StackedPopup
{
    public Label mTitleLabel = null!;
    public Label mMessageLabel = null!;
    public Label mButtonCancelLabel = null!;
    public Label mButtonApplyLabel = null!;

    private ReplyTo mReplyTo;

    /// <param name="_isHaveColorFont">The question brings its own colours, which the label must not darken.</param>
    public void ShowSelectActionPopup(
        csPopupController _popupController, string _title, string _message, csEventListener? _listener, string _tag,
        bool _isHaveColorFont)
    {
        mPopupController = _popupController;
        mReplyTo = new ReplyTo(_listener, _tag);
        mTitleLabel.Text = _title;
        mMessageLabel.Text = _message;
        mButtonCancelLabel.Text = LO.String(Texts.Cancel);
        mButtonApplyLabel.Text = LO.String(Texts.Ok);
        if (_isHaveColorFont)
            mMessageLabel.Color = Color.White;
    }

    public void ButtonActionApply() => Answer(PopupResult.Yes);

    public void ButtonActionCancel() => Answer(PopupResult.No);

    public override void ButtonActionClose() => ButtonActionCancel();

    private void Answer(string _answer)
    {
        base.ButtonActionClose();
        mReplyTo.Send(PopupResult.Of(_answer));
    }
}
