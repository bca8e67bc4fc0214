using System;

namespace Zelvorn.Engine.Platform;

/// <summary>The identifiers under which the interstitial service knows a game.</summary>
public sealed record AdUnits(
    string AndroidApp, string AndroidInterstitial, string AndroidRewarded, string IosApp, string IosInterstitial);

/// <summary>The service that shows full-screen ads unasked. Each has to be loaded before it is shown.</summary>
public interface IInterstitials
{
    void Start(AdUnits units, Action<bool> onStarted);

    void Load(Action<bool> onLoaded);

    void Show(Action onClosed);
}
