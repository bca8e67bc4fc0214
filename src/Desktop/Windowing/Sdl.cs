/*
 * Binds native SDL2 functions for window, screen, event and clipboard work. The static constructor
 * registers Resolve, which maps the one library name used by the imports to the file name of the
 * current platform. Calls pass straight through, so callers check the status codes themselves and
 * read LastError for the reason. Windows and surfaces travel as raw pointers whose lifetime the
 * caller manages.
 */
using System;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Zelvorn.Desktop.Windowing;

/// <summary>The few calls that MonoGame does not pass on to the SDL library it ships.</summary>
internal static class Sdl
{
    public const uint VideoSubsystem = 0x20;

    /// <summary>Full screen at the desktop's own resolution, which needs no change of display mode.</summary>
    public const uint FullScreenDesktop = 0x1001;

    /// <summary>Bytes in the order red, green, blue, alpha.</summary>
    public const uint RgbaFormat = 0x16762004;

    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first import is called, so the resolver is in place when the library is
    /// first looked up. An assembly accepts only one resolver; registering a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL owns this text, so it is copied into a managed string and the pointer is not freed.
    /// </summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [DllImport(Library, EntryPoint = "SDL_Init")]
    public static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Bounds bounds);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void DisableScreenSaver();

    [DllImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static extern void SetSwapInterval(int refreshes);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the caller's pixels without copying them, so they must stay pinned
    /// until FreeSurface. For RgbaFormat, bitsPerPixel is 32 and rowBytes is four times the width
    /// if rows have no padding.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern bool PollEvent(out SdlEvent next);

    /// <summary>
    /// Returns a UTF-8 buffer that the caller owns: copy the text out, then pass the pointer to
    /// Free.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static extern nint GetClipboardText();

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_free")]
    public static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Zero hands any other library name back to the runtime's default lookup, while a failed
        // load of SDL throws here.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    /// <summary>
    /// Filled directly by native code, so the four ints must keep the order of SDL's rectangle.
    /// </summary>
    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}
