/*
 * Shows one log record in a window of its own: each call to Show makes a new scene object whose
 * popup gets a detail view of the record, and OnBody leaves the drawing to that view.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>A window that shows one error.</summary>
public sealed class ZLogPopup : ZModalWindow
{
    private ZLogDetailView _detailView = null!;

    protected override string Title => "Error Popup";

    public static ZLogPopup Show(ZLogData _record) =>
        new SceneObject("[ZAssist LogPopup]").Add<ZLogPopup>(popup => popup._detailView = new ZLogDetailView(_record));

    protected override void OnBody(Gui _gui, Rect _body) => _detailView.OnGUI(_gui, _body);
}
