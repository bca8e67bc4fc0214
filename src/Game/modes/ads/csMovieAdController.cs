using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Ui.Menus;

namespace Zelvorn.Game.Modes.Ads;

/// <summary>Shows rewarded videos and interstitials, one at a time, with the game standing still under them.</summary>
public sealed partial class csMovieAdController : Component
{
    private const int DoubleSpeedSeconds = 120;

    private static readonly PerRun<csMovieAdController> _instance = new();

    /// <summary>Absent in the market that has no video service.</summary>
    private csTessikAdsController? mTessikAdController;

    /// <summary>The time scale to go back to; null while no ad is shown.</summary>
    private float? mTempTimeScale;

    /// <summary>The <see cref="MovieAdType"/> last asked for.</summary>
    public string mRecentMovieType { get; private set; } = "";

    public bool IsShowingAd => mTempTimeScale is not null;

    public static csMovieAdController GetInstance() => _instance.GetOrCreate("rewardwallBridge", ads => ads.CustomInit());

    public bool IsReady() => mTessikAdController?.IsReady(csTessikAdsController.Placement) ?? false;

    /// <summary>Shows a video, unless none is ready or an ad is already on the screen.</summary>
    /// <param name="_type">A <see cref="MovieAdType"/>.</param>
    /// <param name="_isOrderReverse">Ignored: there is only one service to ask.</param>
    public void ShowAD(string _type, bool _isOrderReverse)
    {
        if (IsShowingAd)
            return;
        mRecentMovieType = _type;
        HoldGame();
        if (mTessikAdController?.ShowAD(_type, null) != true)
            ResumeGame();
    }

    /// <summary>Pays for a video watched to its end, if whatever it was watched for is still there.</summary>
    public void ADMovieDoneState(string _type)
    {
        Debug.Log("Pemmick : ADMovieDoneState");
        ResumeGame();
        if (csPlayGameController.GetPlayController() is not { } hub)
            return;

        switch (_type)
        {
            case MovieAdType.PlayerDie:
                hub.mPopupController.mCurrentShowedObject?.TryGet<csPopupPlayerDieMenu>()?.Listener(Tags.VideoWatched);
                break;
            case MovieAdType.DirectReward:
                Counts.Set(StoreKeys.TimeMissionWait, 0);
                hub.Owner.Get<csQuestController>().ButtonActionGetReward();
                break;
            case MovieAdType.Speed2x:
                Exchange.Make(ExchangeKinds.VideoDoubleSpeed, () => hub.mAutoController.StartSpeed_2x(DoubleSpeedSeconds));
                break;
        }
    }

    /// <summary>Lets the game run on. Double speed counts real seconds, so it may have run out under the ad.</summary>
    internal void ResumeGame()
    {
        if (mTempTimeScale is { } scale)
            Clock.Scale = Counts.Get(StoreKeys.DoubleSpeedTime) > 0 ? scale : Math.Min(scale, 1);
        mTempTimeScale = null;
    }

    // A product that comes by mail reloads the battle, which sets its own speed.
    protected override void OnLateUpdate()
    {
        if (IsShowingAd && Clock.Scale != 0)
            HoldGame();
    }

    private void HoldGame() => (mTempTimeScale, Clock.Scale) = (Clock.Scale, 0);

    private void CustomInit()
    {
        if (csStaticGameSetting.BUILD_MARKET_TYPE != MarketTypes.TapTap)
            mTessikAdController = Owner.Add<csTessikAdsController>();
        mTessikAdController?.InitData();
        StartInterstitials();
    }
}
