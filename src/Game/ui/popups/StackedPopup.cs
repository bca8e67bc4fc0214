using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>A modal window on the popup stack. The back key does what its close button does.</summary>
public abstract class StackedPopup : csEventListener
{
    /// <summary>The stack that holds it, known from the moment it is pushed.</summary>
    public csPopupController mPopupController { get; internal set; } = null!;

    public virtual void ButtonActionClose()
    {
        Audio.Play(Sounds.Button);
        Close();
    }

    /// <summary>
    /// The popup is on top again after one opened over it has closed. One that was hidden meanwhile is enabled again
    /// instead.
    /// </summary>
    public virtual void ShownAgain() { }

    /// <summary>Leaves the stack without a sound.</summary>
    protected void Close() => mPopupController.CloseObject(Owner);

    /// <summary>
    /// Leaves a message in its place, for a popup that has nothing left to show. Any other message opens over the popup,
    /// which shows again once the message is read.
    /// </summary>
    protected void CloseWithNotice(string _messageKey)
    {
        Close();
        mPopupController.ShowNotice(_messageKey);
    }

    protected override void OnBack() => ButtonActionClose();
}
