/*
 * Fills a one-button message popup with ready-made text; the title and message arrive already
 * translated, and only the button's label is looked up here.
 */
using System.Collections.Generic;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>A message with one button.</summary>
public class csPopupObjectBase : ReportingPopup
{
    public Label mTitleLabel = null!;
    public Label mMessageLabel = null!;
    public Label mButtonDoneLabel = null!;

    public virtual void ShowMessage(
        csPopupController _popupController, string _title, string _message, csEventListener? _listener, string _tag,
        Dictionary<string, string>? _info)
    {
        Keep(_popupController, _listener, _tag);
        mTitleLabel.Text = _title;
        mMessageLabel.Text = _message;
        mButtonDoneLabel.Text = LO.String(Texts.Ok);
    }

    /// <summary>
    /// Only switches the object off: it stays on the stack, so IsShowingPopup remains true until
    /// CloseObject removes it.
    /// </summary>
    public virtual void HideObject() => Owner.SetActive(false);

    public virtual void ReShowObject() => Owner.SetActive(true);
}
