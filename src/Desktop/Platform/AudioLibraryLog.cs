using System;
using System.Runtime.InteropServices;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Keeps the sound libraries quiet on a computer without sound. OpenAL reads its log level from the environment when it
/// loads; the ALSA library under it on Linux prints every failed look for a card unless it is given a handler.
/// </summary>
internal static class AudioLibraryLog
{
    private const string LevelVariable = "ALSOFT_LOGLEVEL";
    private const string Silent = "0";

    private static readonly AlsaErrorHandler Ignore = (_, _, _, _, _) => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    /// <summary>The fixed part of ALSA's handler; the arguments of its format that follow are not read.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AlsaErrorHandler(nint file, int line, nint function, int error, nint format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetAlsaErrorHandler(AlsaErrorHandler handler);

    /// <summary>Before the first sound. A level that the player has set is left as it is.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.SetEnvironmentVariable(LevelVariable, Environment.GetEnvironmentVariable(LevelVariable) ?? Silent);
            return;
        }
        // The runtime keeps its own copy of the environment, which native code never sees.
        string systemLibrary = OperatingSystem.IsMacOS() ? "libSystem.dylib" : "libc.so.6";
        Find<SetVariable>(systemLibrary, "setenv")?.Invoke(LevelVariable, Silent, 0);
        if (OperatingSystem.IsLinux())
            Find<SetAlsaErrorHandler>("libasound.so.2", "snd_lib_error_set_handler")?.Invoke(Ignore);
    }

    private static T? Find<T>(string library, string function) where T : Delegate =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, function, out nint address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
