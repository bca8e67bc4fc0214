/*
 * Pauses or resumes the OpenAL device behind the current context. The device is looked up on each
 * call, so no handle is kept here that could outlive it.
 */
using System.Runtime.InteropServices;

namespace Zelvorn.Desktop.Platform;

/// <summary>The mixing thread of the OpenAL library that MonoGame ships. Left running, it goes on mixing silence.</summary>
internal static class Mixer
{
    private const string Library = "openal";

    public static void SetPaused(bool isPaused)
    {
        nint context = GetCurrentContext();
        // Without a current context there is no device to act on, and the request is dropped, not
        // remembered for later.
        if (context == 0)
            return;
        if (isPaused)
            Pause(GetDevice(context));
        else
            Resume(GetDevice(context));
    }

    [DllImport(Library, EntryPoint = "alcGetCurrentContext")]
    private static extern nint GetCurrentContext();

    [DllImport(Library, EntryPoint = "alcGetContextsDevice")]
    private static extern nint GetDevice(nint context);

    [DllImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    private static extern void Pause(nint device);

    [DllImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    private static extern void Resume(nint device);
}
