/*
 * Compile-time sizes and store key names for the static class that also has the text helpers, so
 * reading one needs no service and no set-up call. The key texts come from StoreKeys, so a key is
 * renamed there and these names follow.
 */
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Utilities;

// The sizes of the game, and the names of the account's store keys.
public static partial class csStringUtill
{
    public const int CURRENT_PLAYER_SOLDIER_MAX_COUNT = 44;
    public const int CURRENT_PLAYER_LEGACY_MAX_COUNT = 42;

    /// <summary>The most soldiers that a player can hold.</summary>
    public const int CURRENT_SOLDIER_CONTAINER_SLOT = 30;

    public const int CURRENT_LEGACY_DUNGEON_MAX_FLOOR = 200;
    public const int CURRENT_ABYSS_REBORN_MAX_FLOOR = 400;
    public const int CURRENT_DRAGON_DUNGEON_MAX_FLOOR = 500;
    public const int CURRENT_HEAVEN_POSEIDON_DUNGEON_MAX_FLOOR = 200;

    public const string CURRENT_USER_UUID_KEY = StoreKeys.UserKey;
    public const string CURRENT_USER_UUID_KEY_CLOUD = StoreKeys.CloudKey;
    public const string CURRENT_USER_PLATFORM_EMAIL = StoreKeys.PlatformEmail;
    public const string CURRENT_PLAYER_LOGIN_ACCOUNT = StoreKeys.LoginAccount;
    /// <summary>
    /// The three EDITOR names are aliases of the CURRENT ones, so a value stored under either is
    /// found under the other.
    /// </summary>
    public const string EDITOR_USER_UUID_KEY = CURRENT_USER_UUID_KEY;
    public const string EDITOR_USER_UUID_KEY_CLOUD = CURRENT_USER_UUID_KEY_CLOUD;
    public const string EDITOR_USER_PLATFORM_EMAIL = CURRENT_USER_PLATFORM_EMAIL;
}
