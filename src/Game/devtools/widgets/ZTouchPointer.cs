using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Immediate;

namespace Zelvorn.Game.Devtools.Widgets;

/// <summary>Marks where the screen is touched, for recordings.</summary>
public sealed class ZTouchPointer : GuiWindow
{
    private const string MarkerPicture = "images/Z/circle";

    protected override Vec2 LayoutSize => ZAssistSkinManager.SetDPI();

    protected override Rect OnGui(Gui _gui, Rect _screen)
    {
        if (Input.Touch is not null)
            _gui.Icon(Rect.Around(_gui.Pointer, (20, 20)), Resources.Picture(MarkerPicture), Color.White.WithAlpha(0.5f));
        return default;
    }
}
