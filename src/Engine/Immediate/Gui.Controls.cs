/*
 * Answers a pass's controls from the pointer, touch phase and wheel that Begin records, so Begin
 * must run before them. Controls have no identity: a touch belongs to whatever area, cut by the
 * current clip, contains the point where it came down. Button and Slider build on that test. The
 * caller keeps values and text, and passes them in anew each pass.
 */
using System;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Engine.Immediate;

public sealed partial class Gui
{
    /// <summary>A press and its release further apart than this are no click.</summary>
    private const float ClickReach = 15;

    private static readonly Color PressedShade = new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Kept through the pass in which the touch ends, since Clicked still needs it, and cleared in
    /// the next pass without a touch.
    /// </summary>
    private Vec2? pressedAt;
    /// <summary>
    /// Outlives the touch, so typing goes on after the release; a press outside this window clears
    /// it.
    /// </summary>
    private Vec2? focusedAt;
    private TouchPhase? phase;
    private float wheel;

    public Vec2 Pointer { get; private set; }

    /// <summary>How far the pointer moved since the last pass.</summary>
    public Vec2 Movement { get; private set; }

    /// <summary>True in the pass in which a touch comes down in an area.</summary>
    public bool Pressed(Rect area) => phase == TouchPhase.Began && Holds(area);

    /// <summary>True while a touch that came down in an area lasts.</summary>
    public bool Holds(Rect area) => pressedAt is { } start && area.Intersect(clip).Contains(start);

    public bool Clicked(Rect area) =>
        phase == TouchPhase.Ended && Holds(area) && Vec2.Distance(pressedAt!.Value, Pointer) <= ClickReach;

    public float Wheel(Rect area) => area.Intersect(clip).Contains(Pointer) ? wheel : 0;

    public bool Button(Rect area, GuiStyle style, Color background, string text, bool isEnabled = true)
    {
        GuiStyle shown = isEnabled ? style : style with { TextColor = style.TextColor.WithAlpha(0.35f) };
        Box(area, shown, isEnabled && Holds(area) ? background * PressedShade : background, text);
        return isEnabled && Clicked(area);
    }

    public float Slider(Rect area, GuiStyle style, Color track, Color knob, float value, float min, float max)
    {
        const float KnobWidth = 10;
        // The knob's centre stops half its width from each end: in an area from 0 to 110 it
        // travels from 5 to 105, so a pointer at 30 gives a quarter of the range.
        Rect travel = area with { Left = area.Left + KnobWidth / 2, Right = area.Right - KnobWidth / 2 };
        if (Holds(area))
            value = float.Lerp(min, max, Math.Clamp((Pointer.X - travel.Left) / travel.Width, 0, 1));
        Box(Rect.Around(area.Center, new Vec2(area.Width, 6)), style, track);
        float x = float.Lerp(travel.Left, travel.Right, (value - min) / (max - min));
        Box(Rect.Around(new Vec2(x, area.Center.Y), new Vec2(KnobWidth, area.Height - 6)), style, knob);
        return value;
    }

    /// <summary>The field last pressed has the keyboard.</summary>
    public string TextField(Rect area, GuiStyle style, Color background, string text)
    {
        bool hasFocus = focusedAt is { } point && area.Contains(point);
        if (hasFocus)
            text = Typing.Apply(text);
        Box(area, style with { Align = Align.Left }, background, hasFocus ? text + "|" : text);
        return text;
    }

    internal void Begin(Rect screen, Vec2 pointer, bool isUnderPointer)
    {
        marks.Clear();
        clip = screen;
        phase = Input.Touch?.Phase;
        // Needs the last pass's Pointer, so it comes before the assignment below. A touch that
        // just began counts no movement, or the jump to it would look like a drag.
        Movement = phase is TouchPhase.Held or TouchPhase.Ended ? pointer - Pointer : Vec2.Zero;
        Pointer = pointer;
        wheel = isUnderPointer ? Input.Wheel : 0;
        if (phase == TouchPhase.Began)
            focusedAt = pressedAt = isUnderPointer ? pointer : null;
        else if (phase is null)
            pressedAt = null;
    }
}
