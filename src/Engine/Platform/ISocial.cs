using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

/// <summary>What may be told of an access token: everything but its text.</summary>
public sealed record SocialToken(
    string UserId, IReadOnlyList<string> Permissions, DateTimeOffset LastRefresh, DateTimeOffset Expiry);

/// <param name="Raw">The network's answer as JSON; empty when there is none.</param>
public sealed record SocialResult(string Raw, string Error = "", bool IsCancelled = false);

/// <summary>The social network's kit: statistics, log-in and sharing.</summary>
public interface ISocial
{
    /// <summary>Null while nobody is logged in.</summary>
    SocialToken? Token { get; }

    void Start(Action onReady);
    void ActivateApp();
    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string>? parameters);
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);
    void LogOut();
    void RefreshToken(Action<SocialResult> answer);
    void ShareLink(string url, string title, string description, string pictureUrl, Action<SocialResult> answer);
    void Query(string graphPath, Action<SocialResult> answer);
}
