using Zelvorn.Engine;

namespace Zelvorn.Desktop.Windowing;

/// <summary>F11 and Alt+Enter switch full screen on and off, and the next start opens the way the last one was left.</summary>
internal static class FullScreen
{
    private const string PreferenceKey = "FullScreen";
    private const string On = "Y", Off = "N";
    private const int F11 = 0x40000044;
    private const int Enter = '\r', KeypadEnter = 0x40000058;
    private const ushort Alt = 0x0100 | 0x0200;

    public static bool IsAskedFor(in SdlEvent press) => press.KeyRepeats == 0
        && (press.KeyCode == F11 || (press.KeyCode is Enter or KeypadEnter && (press.KeyModifiers & Alt) != 0));

    public static void Restore(PortraitWindow window) => window.SetFullScreen(Preferences.GetString(PreferenceKey) == On);

    public static void Toggle(PortraitWindow window)
    {
        window.SetFullScreen(!window.IsFullScreen);
        Preferences.SetString(PreferenceKey, window.IsFullScreen ? On : Off);
    }
}
