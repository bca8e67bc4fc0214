/*
 * Asks a question through two buttons; either one destroys the popup and then hands true or false
 * to the caller's optional callback.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library.Popups;

namespace Zorp;

/// <summary>A question to be answered with yes or no.</summary>
public sealed class TwoButtonPopup : LibraryPopup
{
    public const string Template = "Prefabs/ZorpUtil/TwoButtonPopup";

    private SelectResult? _delegate;

    public delegate void SelectResult(bool _yes);

    public static SceneObject create(string _title, string _text, SelectResult? _reseult) =>
        Create<TwoButtonPopup>(Template, _title, _text, popup => popup._delegate = _reseult);

    /// <summary>
    /// Both handlers read the field at the press, so a callback stored after the wiring still gets
    /// the answer.
    /// </summary>
    protected override void setContentsBtn()
    {
        AnswerWith(YesButton, () => _delegate?.Invoke(true));
        AnswerWith(NoButton, () => _delegate?.Invoke(false));
    }
}
