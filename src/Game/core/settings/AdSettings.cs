/*
 * Holds default identifiers as init-only strings, so an instance stays fixed once built and a
 * variant comes from an object initializer or a with expression; being a record, two instances
 * with equal strings compare equal.
 */
namespace Zelvorn.Game.Core.Settings;

/// <summary>The identifiers under which the ad services know the game.</summary>
public sealed record AdSettings
{
    public string VideoGameId { get; init; } = "zelvorn-video";
    public string AndroidAppId { get; init; } = "zelvorn-android";
    public string AndroidBannerId { get; init; } = "zelvorn-android-banner";
    public string AndroidInterstitialId { get; init; } = "zelvorn-android-interstitial";
    public string AndroidRewardedId { get; init; } = "zelvorn-android-rewarded";
    public string IosAppId { get; init; } = "zelvorn-ios";
    public string IosInterstitialId { get; init; } = "zelvorn-ios-interstitial";
    public string KoreanNetworkKey { get; init; } = "zelvorn-korea";
}
