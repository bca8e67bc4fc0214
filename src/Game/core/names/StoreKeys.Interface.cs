namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    public const string Language = "CURRENT_PLAYER_LANGUAGE";
    public const string SoundOption = "CURRENT_SOUND_OPTION_STATE";

    /// <summary>Flag: cosmetic effects and screen shakes are off.</summary>
    public const string OptimizeOption = "CURRENT_OPTIMIZE_OPTION_STATE";

    public const string NewUserBanner = "NewUserBannerON";
    public const string BannerShown = "SetVanBannerShowVer_1";

    // Any text marks the tab as holding something new.
    public const string HeroTabIsNew = "ContentViewType_Hero_NEW";
    public const string SoldierTabIsNew = "ContentViewType_Soldier_NEW";
    public const string LegacyTabIsNew = "ContentViewType_Legacy_NEW";

    // Used by the developers' test components.
    public const string TestDebugTime = "CURRENT_TEST_DEBUG_TIME";
    public const string TestKey = "test_key";
}
