namespace Zelvorn.Game.Core.Names;

/// <summary>Keys of the engine's preferences, which stay on the device and are no part of the save.</summary>
public static class PreferenceKeys
{
    public const string SavedToServer = "PLAYER_SAVED_SERVER_EXPERIENCE";
    public const string PlaySeconds = "CurrentGameTimerCount_Custom";
    public const string PushEnabled = "IsPushOn";
}
