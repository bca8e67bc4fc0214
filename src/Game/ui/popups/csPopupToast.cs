using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>A line of text in the stack's toast slot, which goes away by itself.</summary>
public sealed class csPopupToast : Component
{
    private static readonly Vec2 Margins = (72, 40);

    public Label mTextLabel = null!;
    public Sprite mPlate = null!;

    private csPopupController? mPopupController;

    public void ShowToast(csPopupController _popupController, string _message, float _delay)
    {
        mPopupController = _popupController;
        mTextLabel.Text = _message;
        mPlate.Size = mTextLabel.PrintedSize + Margins;
        CallAfter(_delay, Close);
    }

    public void Close() => mPopupController?.CloseToast();
}
