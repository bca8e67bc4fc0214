using System;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Widgets;

/// <summary>Raises <see cref="Clicked"/> for the collider on its object, and makes its face answer to hover and press.</summary>
public sealed class Button : Component, IPointerTarget
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.95f;
    private static readonly Color PressTint = new(0.86f, 0.86f, 0.86f);

    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    /// <summary>Raised with true when it goes down and false when it comes up, for buttons that are held.</summary>
    public event Action<bool>? Pressed;

    /// <summary>The child that swells and sinks.</summary>
    public SceneObject? Face { get; set; }

    public Sprite? Background { get; set; }

    /// <summary>The background's picture while the button can be used.</summary>
    public string NormalSprite
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>The background's picture while it cannot; empty keeps the normal one.</summary>
    public string DisabledSprite { get; set; } = "";

    /// <summary>A button that is not interactable still hides what lies below it, but does nothing.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool HasAction => Clicked is not null || Pressed is not null;

    public void OnPointer(PointerEvent pointerEvent)
    {
        switch (pointerEvent)
        {
            case PointerEvent.Enter or PointerEvent.Leave:
                isHovered = pointerEvent == PointerEvent.Enter;
                break;
            case PointerEvent.Press or PointerEvent.Release:
                SetPressed(pointerEvent == PointerEvent.Press && IsInteractable);
                break;
            case PointerEvent.Click when IsInteractable:
                Clicked?.Invoke();
                break;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        isHovered = false;
        SetPressed(false);
        Refresh();
    }

    private void SetPressed(bool value)
    {
        if (value == isPressed)
            return;
        isPressed = value;
        Pressed?.Invoke(value);
    }

    private void Refresh()
    {
        string picture = IsInteractable || DisabledSprite.Length == 0 ? NormalSprite : DisabledSprite;
        if (Background is not null && picture.Length > 0 && picture != Background.PictureName)
            Background.PictureName = picture;
        Face?.LocalScale = Vec2.One * (isPressed ? PressScale : isHovered && IsInteractable ? HoverScale : 1);
        Face?.Tint = isPressed ? PressTint : Color.White;
    }
}
