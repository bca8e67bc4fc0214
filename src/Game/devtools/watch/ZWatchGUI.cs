using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Game.Core.Logging;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The WATCH tab.</summary>
public sealed class ZWatchGUI
{
    private readonly ZWatchDataScrollView _scrollView = new();
    private readonly float _buttonHeight = GetButtonHeight();

    public void OnGUI(Gui _gui, Rect _body)
    {
        Rect header = _body.CutTop(_buttonHeight);
        _gui.Box(header, Box, grayColor);
        header = header.Inset(1);
        if (OpensWindow(_gui, header.CutRight(110), " SystemInfo"))
            ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(typeof(ZLogSystemInfoData)));
        header.CutRight(4);
        if (OpensWindow(_gui, header.CutRight(110), " StaticWatch"))
            ZStaticWatchWindow.Show();
        _scrollView.OnGUI(_gui, _body);
    }

    private static bool OpensWindow(Gui _gui, Rect _area, string _text)
    {
        bool isClicked = _gui.Button(_area, RightAlignButtonStyle, ButtonColor, _text);
        _gui.Icon(_area.CutLeft(24).Inset(3), windowOnTex, Color.White);
        return isClicked;
    }
}
