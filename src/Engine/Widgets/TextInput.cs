using System;
using System.Globalization;
using System.Linq;
using Zelvorn.Engine.Controls;

namespace Zelvorn.Engine.Widgets;

/// <summary>One line of typed text. A click on its collider gives it the keyboard; a click elsewhere takes it away.</summary>
public sealed class TextInput : Component, IPointerTarget
{
    private const double BlinkSeconds = 0.5;

    /// <summary>Raised on Enter.</summary>
    public event Action? Submitted;

    /// <summary>Raised whenever the text is edited or set.</summary>
    public event Action? Changed;

    /// <summary>A left-aligned label that shows the text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while it is empty and idle.</summary>
    public SceneObject? Hint { get; set; }

    /// <summary>A sibling of the label that blinks at the end of the text.</summary>
    public SceneObject? Caret { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool HasFocus { get; set; }

    /// <summary>The text, without control characters and cut to <see cref="MaxLength"/>.</summary>
    public string Value
    {
        get => Label.Text;
        set
        {
            var clean = new StringInfo(string.Concat(value.Where(c => !char.IsControl(c))));
            Label.IsMarkedUp = false;
            Label.Text = clean.LengthInTextElements > MaxLength ? clean.SubstringByTextElements(0, MaxLength) : clean.String;
            Changed?.Invoke();
        }
    }

    public void OnPointer(PointerEvent pointerEvent) => HasFocus |= pointerEvent == PointerEvent.Click;

    protected override void OnDisable() => HasFocus = false;

    protected override void OnUpdate()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } touch && Picking.At(touch.Position)?.Owner != Owner)
            HasFocus = false;
        if (HasFocus)
        {
            Value = Typing.Apply(Value);
            if (Input.KeyDown(Key.Enter))
                Submitted?.Invoke();
        }
        Hint?.SetActive(!HasFocus && Value.Length == 0);
        Caret?.SetActive(HasFocus && (long)(Clock.RealTime / BlinkSeconds) % 2 == 0);
        Caret?.LocalPosition = Label.Owner.LocalPosition + new Vec2(Label.PrintedSize.X + 3, 0);
    }
}
