namespace Zelvorn.Game.Core.Names;

/// <summary>The values of <see cref="StoreKeys.AbyssRunState"/>; it is empty while there is no run.</summary>
public static class AbyssRunStates
{
    /// <summary>A run has been paid for and begins with the next battle scene.</summary>
    public const string Booked = "Y";

    public const string Running = "CONTINUE";
}
