using System;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Market;

/// <summary>An interstitial service with one poster, the game's own, which loads at once.</summary>
internal sealed class LocalInterstitials(IMarketScreens screens) : IInterstitials
{
    public void Start(AdUnits units, Action<bool> onStarted) => onStarted(true);

    public void Load(Action<bool> onLoaded) => onLoaded(true);

    public void Show(Action onClosed) => screens.ShowInterstitial(onClosed);
}
