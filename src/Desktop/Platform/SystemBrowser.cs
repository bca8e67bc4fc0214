using System;
using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Tasks;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Opens pages with the system's own opener, which hands them to the browser the player chose. The address is passed
/// as an argument of its own, never inside a command line that a shell would read.
/// </summary>
/// <param name="opener">The program that takes the address, in place of the system's own.</param>
public sealed class SystemBrowser(string? opener = null) : IPageOpener
{
    /// <summary>
    /// How long an opener may take to say how it went. One that is still running then is taken to be the browser itself,
    /// which some systems start in the opener's place.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public PageOpening Open(string url)
    {
        if (PageOpening.WebAddress(url) is not { } address)
            return PageOpening.Done(isOpened: false);
        Process? started;
        try
        {
            started = Process.Start(OpenerFor(address));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            EngineLog.Warning($"No browser opened {address}: {exception.Message}");
            return PageOpening.Done(isOpened: false);
        }
        // The shell of Windows hands the address over and leaves no process behind.
        if (started is null)
            return PageOpening.Done(isOpened: true);
        var opening = new PageOpening();
        _ = AwaitOpener(started, address, opening);
        return opening;
    }

    private ProcessStartInfo OpenerFor(string address)
    {
        if (opener is null && OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var start = new ProcessStartInfo(opener ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open")) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    private static async Task AwaitOpener(Process opener, string address, PageOpening opening)
    {
        using (opener)
        {
            try
            {
                await opener.WaitForExitAsync().WaitAsync(Patience).ConfigureAwait(false);
            }
            catch (TimeoutException)
            {
                opening.Finish(isOpened: true);
                return;
            }
            if (opener.ExitCode != 0)
                EngineLog.Warning($"No browser opened {address}: the opener ended with status {opener.ExitCode}.");
            opening.Finish(opener.ExitCode == 0);
        }
    }
}
