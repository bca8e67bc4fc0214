using Zelvorn.Engine;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>Holds the place of the game services on iOS; signing in there is the account manager's.</summary>
public sealed class csGlimboIOSGameCenter : Component
{
    private static readonly PerRun<csGlimboIOSGameCenter> _instance = new();

    public static csGlimboIOSGameCenter GetInstance() =>
        _instance.GetOrCreate("GlimboIOSGameCenter", center => center.CustomInit());

    public void CustomInit() { }
}
