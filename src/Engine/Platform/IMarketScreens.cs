using System;

namespace Zelvorn.Engine.Platform;

/// <summary>The screens of the store and of the ad services, for a platform that brings none of its own.</summary>
public interface IMarketScreens
{
    void ShowPurchaseSheet(string product, string price, Action onConfirmed);

    /// <param name="onEnded">Gets true when the video was watched to its end.</param>
    void ShowVideo(Action<bool> onEnded);

    void ShowInterstitial(Action onClosed);
}
