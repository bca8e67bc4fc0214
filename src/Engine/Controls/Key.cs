namespace Zelvorn.Engine.Controls;

/// <summary>The keys the game knows. The host maps its system's clipboard shortcuts to Copy, Cut and Paste.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Copy,
    Cut,
    Paste,
    P,
    Z,
}
