using System;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    public static IDevice Device => Service<IDevice>();

    /// <summary>The folder that outlives the process: saves, preferences, caches.</summary>
    public static string DataFolder => Service<LaunchOptions>().DataFolder;

    /// <summary>True when the developer tools were asked for.</summary>
    public static bool IsDeveloper => Service<LaunchOptions>().IsDeveloper;

    /// <summary>The code of the language on screen; it picks regional forms of Chinese characters.</summary>
    public static string TextLanguage
    {
        get => Runtime.Current.TextLanguage;
        set => Runtime.Current.TextLanguage = value;
    }

    /// <summary>What the host provides for a platform need.</summary>
    public static T Service<T>() where T : class => Runtime.Current.Services.Get<T>();

    /// <summary>Runs once when this frame ends, or before the application pauses or quits if that comes first.</summary>
    public static void AtFrameEnd(Action action) => Runtime.Current.AtFrameEnd(action);

    /// <inheritdoc cref="Runtime.ClosingGuard"/>
    public static Func<bool>? ClosingGuard
    {
        get => Runtime.Current.ClosingGuard;
        set => Runtime.Current.ClosingGuard = value;
    }

    /// <summary>Ends the application when this frame ends.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();

    public const int DefaultFrameRate = 60;

    /// <summary>The frames a second that the window aims at, from 1 to 240; the headless host steps as it is told.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = Math.Clamp(value, 1, 240);
    }
}
