using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>A server clock without a server. The game's real one is the time-sync manager.</summary>
public sealed class csGlimboTimeUtill : Component
{
    private static readonly PerRun<csGlimboTimeUtill> _instance = new();

    public string mCurrentServerURL = "";

    public static csGlimboTimeUtill GetInstance() => _instance.GetOrCreate("GlimboTimeUtill", static clock => clock.CustomInit());

    public void CustomInit() => mCurrentServerURL = "";

    /// <summary>Does nothing: there is no address to ask.</summary>
    public void RepeatingTime() { }
}
