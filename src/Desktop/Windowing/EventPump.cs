using Zelvorn.Engine;
using Zelvorn.Engine.Controls;

namespace Zelvorn.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game, each one and in order. Asking for the state of the mouse once a frame
/// would miss every click that is over within the frame.
/// </summary>
internal sealed class EventPump(Runtime runtime, PortraitWindow window)
{
    private const byte LeftButton = 1;
    private const int EscapeKey = 27;
    private const int KeypadEnter = 0x40000058;
    private const int ControlOrCommand = 0x00C0 | 0x0C00;

    private static readonly Vec2 Nowhere = Screen.Size * 100;

    private bool isPressed;

    /// <summary>Whether this batch of events has asked the game to close, which a quit that follows only repeats.</summary>
    private bool isCloseAsked;

    public void Deliver()
    {
        isCloseAsked = false;
        while (!runtime.HasQuit && Sdl.PollEvent(out SdlEvent next))
            Deliver(next);
    }

    private static bool IsShortcut(in SdlEvent press) => (press.KeyModifiers & ControlOrCommand) != 0;

    private static Key KeyOf(in SdlEvent press) => (press.KeyCode, IsShortcut(press)) switch
    {
        ('\b', _) => Key.Backspace,
        // A held Escape must not close one popup after another.
        _ when press.KeyRepeats > 0 => Key.None,
        (EscapeKey, _) => Key.Escape,
        ('\r' or KeypadEnter, _) => Key.Enter,
        ('c', true) => Key.Copy,
        ('x', true) => Key.Cut,
        ('v', true) => Key.Paste,
        ('p', false) => Key.P,
        ('z', false) => Key.Z,
        _ => Key.None,
    };

    private void Deliver(in SdlEvent next)
    {
        switch (next.Kind)
        {
            // The system's quit, such as Cmd+Q, asks as closing the window does. Closing the last window brings one too.
            case SdlEventKind.Quit when !isCloseAsked:
                AskToClose();
                break;
            case SdlEventKind.Window:
                Deliver(next.Change);
                break;
            case SdlEventKind.MouseMove:
                runtime.Input.Move(PointOf(next));
                break;
            case SdlEventKind.MouseDown when next.Button == LeftButton && Screen.Area.Contains(PointOf(next)):
                isPressed = true;
                runtime.Input.Press(PointOf(next));
                break;
            case SdlEventKind.MouseUp when next.Button == LeftButton:
                isPressed = false;
                runtime.Input.Release(PointOf(next));
                break;
            case SdlEventKind.Wheel:
                runtime.Input.TurnWheel(next.WheelNotches);
                break;
            case SdlEventKind.KeyDown when FullScreen.IsAskedFor(next):
                FullScreen.Toggle(window);
                break;
            case SdlEventKind.KeyDown when KeyOf(next) is var key and not Key.None:
                runtime.Input.PressKey(key);
                break;
            case SdlEventKind.Text:
                runtime.Input.Type(next.Typed.ToString());
                break;
        }
    }

    private void Deliver(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Minimised or WindowChange.Restored or WindowChange.Maximised:
                runtime.SetPaused(change == WindowChange.Minimised);
                break;
            case WindowChange.FocusGained or WindowChange.FocusLost:
                runtime.SetFocused(change == WindowChange.FocusGained);
                break;
            case WindowChange.PointerLeft when !isPressed:
                runtime.Input.Move(Nowhere);
                break;
            case WindowChange.Close when !isCloseAsked:
                AskToClose();
                break;
        }
    }

    private void AskToClose()
    {
        isCloseAsked = true;
        runtime.Close();
    }

    private Vec2 PointOf(in SdlEvent mouse) => window.Letterbox.ToScreen(mouse.X, mouse.Y);
}
