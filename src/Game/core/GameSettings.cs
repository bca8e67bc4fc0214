using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Settings;

namespace Zelvorn.Game.Core;

/// <summary>
/// Everything that may differ between builds. The host reads <c>settings.json</c> over these defaults (the same names in
/// camel case) and registers the result as a service.
/// </summary>
public sealed record GameSettings
{
    private const int SaveKeyLength = 32;
    private const int SaltCount = 5;

    /// <summary>One of <see cref="MarketTypes"/>.</summary>
    public string MarketType { get; init; } = MarketTypes.Google;

    /// <summary>32 digits: the key of the save and the account file. No other key opens what this one wrote.</summary>
    public string SaveKey { get; init; } = "70418265930157284669302841975536";

    /// <summary>Mixed, with one of the salts, into the check of every value in the older preference store.</summary>
    public string PreferenceKey { get; init; } = "q7Zk2VnR9dLw4TxB8mHs";

    public IReadOnlyList<string> PreferenceSalts { get; init; } = ["a4Kp9Xe2", "Tz6mB1qw", "h8Nc3RyL", "W5vd0GjS", "u2Fs7MkA"];

    /// <summary>A file holding the battery's charge in percent. Where there is none, the battery guard stays silent.</summary>
    public string BatteryFile { get; init; } = "/sys/class/power_supply/battery/capacity";

    // The publisher's service and the developer's scripts. An empty address means the local stand-in.
    public string ServiceUrl { get; init; } = "";
    public string ServerTimeUrl { get; init; } = "";
    public string DateServiceUrl { get; init; } = "";
    public string DateScriptUrl { get; init; } = "";
    public string RewardScriptUrl { get; init; } = "";
    public string CouponScriptUrl { get; init; } = "";

    /// <summary>The password of the payload cipher, which the service shares.</summary>
    public string ServicePassword { get; init; } = "4821";

    /// <summary>The password that the service library and its samples use until they are given another.</summary>
    public string LibraryPassword { get; init; } = "59307";

    /// <summary>The service's certificate as PEM text; optional.</summary>
    public string ServiceCertificate { get; init; } = "";

    public string PreRegistrationCoupon { get; init; } = "zelvorn4hero";

    /// <summary>The account whose backup the developers' test components ask for.</summary>
    public string TestAccountId { get; init; } = "test-account";

    public AdSettings Ads { get; init; } = new();

    public GameServiceSettings GameServices { get; init; } = new();

    public PageSettings Pages { get; init; } = new();

    /// <summary>Says in one line what makes these settings unusable, or gives null when nothing does.</summary>
    public string? FindProblem()
    {
        if (MarketType is not (MarketTypes.Google or MarketTypes.OneStore or MarketTypes.Ios or MarketTypes.TapTap))
            return $"marketType \"{MarketType}\" is not a known market.";
        if (SaveKey.Length != SaveKeyLength || !SaveKey.All(char.IsAsciiDigit))
            return $"saveKey must be {SaveKeyLength} digits.";
        if (PreferenceSalts.Count != SaltCount)
            return $"preferenceSalts must hold {SaltCount} texts.";
        if (GameServices.Leaderboards.Count != GameServiceSettings.MissionTypes)
            return $"gameServices.leaderboards must hold {GameServiceSettings.MissionTypes} identifiers.";
        if (Pages.PartnerGames.Count != PageSettings.PartnerGameCount)
            return $"pages.partnerGames must hold {PageSettings.PartnerGameCount} games.";

        // The pages are handed to the system's opener, which would open a file or a program as readily.
        string[] addresses =
        [
            ServiceUrl, ServerTimeUrl, DateServiceUrl, DateScriptUrl, RewardScriptUrl, CouponScriptUrl,
            Pages.GoogleStore, Pages.OneStore, Pages.IosStore, Pages.Privacy, Pages.FanForum, Pages.SocialPage,
            Pages.MessengerChannel, Pages.ShareTest.Url, .. Pages.PartnerGames.Select(game => game.Url),
        ];
        string? malformed = addresses.FirstOrDefault(address => address != "" && !IsWebAddress(address));
        return malformed is null ? null : $"\"{malformed}\" is not an http or https address.";
    }

    private static bool IsWebAddress(string _address) =>
        Uri.TryCreate(_address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
