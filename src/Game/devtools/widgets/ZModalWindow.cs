using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>A window over the whole screen, with a title and a button that destroys it. The back key closes it too.</summary>
public abstract class ZModalWindow : GuiWindow
{
    protected override int GuiDepth => ZViewer.GUIDepth - 1;
    protected override Vec2 LayoutSize => SetDPI();
    protected abstract string Title { get; }

    protected abstract void OnBody(Gui _gui, Rect _body);

    protected sealed override Rect OnGui(Gui _gui, Rect _screen)
    {
        _gui.Box(_screen.Inset(5), ModalBox, TessikProColor);
        Rect body = _screen.Inset(10);
        Rect titleRow = body.CutTop(28);
        if (_gui.Push(titleRow.CutRight(34), "X"))
            Owner.Destroy();
        _gui.Box(titleRow, MiddleCenterAlignBoxStyle, darkGrayColor, Title);
        OnBody(_gui, body);
        return _screen;
    }

    protected override void OnBack() => Owner.Destroy();
}
