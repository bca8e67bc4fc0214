/*
 * Shows a message whose one button destroys the popup and then runs the caller's optional
 * callback.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library.Popups;

namespace Zorp;

/// <summary>A title and a text with one button.</summary>
public sealed class NotiPopup : LibraryPopup
{
    public const string Template = "Prefabs/ZorpUtil/NotiPopup";

    private PopupClosed? _delegate;

    public delegate void PopupClosed();

    public static SceneObject create(string _title, string _text, PopupClosed? _reseult) =>
        Create<NotiPopup>(Template, _title, _text, popup => popup._delegate = _reseult);

    /// <summary>
    /// The field is read at the press, so the button can be wired before create stores the
    /// callback.
    /// </summary>
    protected override void setContentsBtn() => AnswerWith(YesButton, () => _delegate?.Invoke());
}
