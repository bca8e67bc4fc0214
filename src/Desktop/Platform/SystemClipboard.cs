using System.Runtime.InteropServices;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>The desktop's clipboard. It works while a window is open.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            nint utf8 = Sdl.GetClipboardText();
            string text = Marshal.PtrToStringUTF8(utf8) ?? "";
            Sdl.Free(utf8);
            return text;
        }
        set => Sdl.SetClipboardText(value);
    }
}
