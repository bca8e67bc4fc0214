/*
 * Answers the engine's device and clipboard calls from plain properties, which a caller can read
 * afterwards or, for the network and clipboard text, set beforehand.
 */
using System.Globalization;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Headless;

/// <summary>A device and clipboard that remember what they were asked.</summary>
public sealed class RecordingDevice(CultureInfo culture) : IDevice, IClipboard
{
    public string Id => "headless-device";
    public string Description => "Headless host";
    public CultureInfo Culture => culture;
    public bool IsNetworkReachable { get; set; } = true;
    public string Text { get; set; } = "";
    public int Vibrations { get; private set; }
    public bool IsKeptAwake { get; private set; }

    public void Vibrate() => Vibrations++;

    /// <summary>
    /// Nothing here resets it, so it tells whether this was requested at any time.
    /// </summary>
    public void KeepScreenAwake() => IsKeptAwake = true;
}
