using System.Globalization;

namespace Zelvorn.Engine.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same at every launch, also after the save was deleted.</summary>
    string Id { get; }

    /// <summary>The operating system and machine, for logs.</summary>
    string Description { get; }

    /// <summary>The system's language and region.</summary>
    CultureInfo Culture { get; }

    bool IsNetworkReachable { get; }

    void Vibrate();

    /// <summary>Stops the screen from dimming or sleeping for as long as the game runs.</summary>
    void KeepScreenAwake();
}
