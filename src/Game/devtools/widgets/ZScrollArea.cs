using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace ZAssist;

/// <summary>A view onto something taller than itself, moved by dragging and by the wheel.</summary>
public sealed class ZScrollArea
{
    private const float DragThreshold = 10;
    private const float UnitsPerNotch = 60;

    private Vec2 _deltaDrag;

    /// <summary>How far the content has moved up.</summary>
    public float Offset { get; set; }

    /// <summary>True once the touch has become a drag; rows then ignore its release.</summary>
    public bool IsDrag => _deltaDrag.Length > DragThreshold;

    /// <summary>Moves the view, not the content, with the pointer.</summary>
    public bool IsReversed { get; init; }

    /// <param name="_drawContent">Given the rectangle of the whole content, as it lies now.</param>
    public void OnGUI(Gui _gui, Rect _view, float _contentHeight, Action<Rect> _drawContent)
    {
        _deltaDrag = _gui.Holds(_view) && !_gui.Pressed(_view) ? _deltaDrag + _gui.Movement : Vec2.Zero;
        float dragged = _gui.Holds(_view) ? _gui.Movement.Y * (IsReversed ? -1 : 1) : 0;
        Offset = Math.Clamp(Offset + dragged - _gui.Wheel(_view) * UnitsPerNotch, 0, MathF.Max(0, _contentHeight - _view.Height));
        Rect content = _view with { Top = _view.Top + Offset, Bottom = _view.Top + Offset - _contentHeight };
        _gui.Clipped(_view, () => _drawContent(content));

        if (_contentHeight <= _view.Height)
            return;
        float share = _view.Height / _contentHeight;
        float thumbTop = _view.Top - Offset * share;
        var thumb = new Rect(_view.Right - 3, thumbTop - MathF.Max(4, _view.Height * share), _view.Right, thumbTop);
        _gui.Box(thumb, ZAssistSkinManager.ZeroMarginBox, ZAssistSkinManager.lightstGrayColor);
    }
}
