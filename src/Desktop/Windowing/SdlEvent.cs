/*
 * Gives managed code a view of the event that Sdl.PollEvent writes. Kind is read first and tells
 * which of the overlapping fields apply; for Window, Change then says what happened. Offsets, enum
 * widths and the total size must match SDL's native layout.
 */
using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Zelvorn.Desktop.Windowing;

internal enum SdlEventKind : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
    Close = 14,
}

/// <summary>SDL's event union, as far as the game reads it. Which fields mean anything depends on <see cref="Kind"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(13)] public byte KeyRepeats;
    /// <summary>
    /// Shares its bytes with X, so it is a key code only when Kind is KeyDown.
    /// </summary>
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort KeyModifiers;
    [FieldOffset(12)] public Utf8Text Typed;

    [InlineArray(32)]
    public struct Utf8Text
    {
        private byte first;

        public override readonly string ToString()
        {
            // Text ends at the first zero byte: 72, 105, 0 gives "Hi", whatever bytes follow.
            ReadOnlySpan<byte> bytes = this;
            return Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
        }
    }
}
