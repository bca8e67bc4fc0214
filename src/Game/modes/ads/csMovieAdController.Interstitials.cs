using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;

namespace Zelvorn.Game.Modes.Ads;

// One interstitial is kept loaded. It is only ever shown to a player who has never bought anything.
public sealed partial class csMovieAdController
{
    private const float RetryDelay = 2;

    private bool mIsLoadedAdmob_CPM;
    private bool mIsLoadingAdmob_CPM;

    private static IInterstitials m_adsClient => App.Service<IInterstitials>();

    public void TryToShowCPM()
    {
        if (!IsCPMWanted)
            return;
        HoldGame();
        ShowHeldCPM();
    }

    /// <summary>
    /// Stands the game still at once, as the phone's pause would, and shows an interstitial after some real seconds of
    /// loading. The game runs on if there is none to show by then.
    /// </summary>
    public void TryToShowCPM(float _loadingSeconds)
    {
        if (!IsCPMWanted)
            return;
        HoldGame();
        StartRoutine(ShowHeldCPM(_loadingSeconds));
    }

    private bool IsCPMWanted => !Saved.Has(StoreKeys.FirstPurchaseDone) && !IsShowingAd;

    private IEnumerator<Wait> ShowHeldCPM(float _loadingSeconds)
    {
        yield return Wait.RealSeconds(_loadingSeconds);
        ShowHeldCPM();
    }

    private void ShowHeldCPM()
    {
        if (!mIsLoadedAdmob_CPM)
        {
            ResumeGame();
            LoadAdmobCPM();
            return;
        }

        m_adsClient.Show(() =>
        {
            OnInterstitialClosed();
            ResumeGame();
            mIsLoadedAdmob_CPM = false;
            LoadAdmobCPM();
        });
    }

    /// <summary>Starts a load when none is at hand.</summary>
    public bool IsAdmobCPMLoaded()
    {
        LoadAdmobCPM();
        return mIsLoadedAdmob_CPM;
    }

    private static void OnInterstitialLoaded() => Debug.Log("==>OnInterstitialLoaded");

    private static void OnInterstitialClosed() => Debug.Log("==>OnInterstitialClosed");

    private static void OnInterstitialFailedLoading() => Debug.Log("==>OnInterstitialFailedLoading");

    private void StartInterstitials()
    {
        AdSettings ids = App.Service<GameSettings>().Ads;
        var units =
            new AdUnits(ids.AndroidAppId, ids.AndroidInterstitialId, ids.AndroidRewardedId, ids.IosAppId, ids.IosInterstitialId);
        m_adsClient.Start(units, isStarted =>
        {
            if (isStarted)
                LoadAdmobCPM();
        });
    }

    private void LoadAdmobCPM()
    {
        if (mIsLoadedAdmob_CPM || mIsLoadingAdmob_CPM)
            return;
        mIsLoadingAdmob_CPM = true;
        m_adsClient.Load(isLoaded =>
        {
            (mIsLoadedAdmob_CPM, mIsLoadingAdmob_CPM) = (isLoaded, false);
            if (isLoaded)
            {
                OnInterstitialLoaded();
                return;
            }
            OnInterstitialFailedLoading();
            Reschedule(RetryDelay, LoadAdmobCPM);
        });
    }
}
