using System.Collections.Generic;

namespace Zelvorn.Engine.Controls;

/// <summary>
/// Where the host puts input, in the order it happened. A frame takes at most one press, release or key, and the rest
/// waits for the next frame, so that no click is lost however quick. Positions are interface units on the screen.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private bool isDown;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>True when every event has been handed to the game.</summary>
    public bool IsEmpty => events.Count == 0;

    internal Vec2 Pointer { get; private set; } = new(float.MaxValue, float.MaxValue);
    internal bool HasPointerMoved { get; private set; }
    internal Touch? Touch { get; private set; }
    internal float Wheel { get; private set; }
    internal Key Key { get; private set; }
    internal string TypedText { get; private set; } = "";

    public void Move(Vec2 position) => events.Enqueue(new InputEvent(Kind.Move, position));
    public void Press(Vec2 position) => events.Enqueue(new InputEvent(Kind.Press, position));
    public void Release(Vec2 position) => events.Enqueue(new InputEvent(Kind.Release, position));

    /// <summary>Turns the wheel at the pointer; positive notches are away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new InputEvent(Kind.Wheel, Amount: notches));

    public void PressKey(Key key) => events.Enqueue(new InputEvent(Kind.Key, Key: key));
    public void Type(string text) => events.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        Vec2 before = Pointer;
        TouchPhase? phase = null;
        (Wheel, Key, TypedText) = (0, Key.None, "");
        while (phase is null && Key == Key.None && events.TryPeek(out InputEvent next))
        {
            // A press may take the keyboard away from the field that the text before it was meant for.
            if (next.Kind == Kind.Press && TypedText.Length > 0)
                break;
            events.Dequeue();
            if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
                Pointer = next.Position;
            if (next.Kind == Kind.Press)
                (isDown, phase) = (true, TouchPhase.Began);
            else if (next.Kind == Kind.Release && isDown)
                (isDown, phase) = (false, TouchPhase.Ended);
            Wheel += next.Amount;
            Key = next.Key;
            TypedText += next.Text;
        }
        HasPointerMoved = Pointer != before;
        phase ??= isDown ? TouchPhase.Held : null;
        Touch = phase is null ? null : new Touch(Pointer, phase.Value);
    }

    private readonly record struct InputEvent(
        Kind Kind, Vec2 Position = default, float Amount = 0, Key Key = Key.None, string Text = "");
}
