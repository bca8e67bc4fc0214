using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Modes.Ads;

/// <summary>Talks to the video service for the <see cref="csMovieAdController"/> on its object.</summary>
public sealed class csTessikAdsController : Component
{
    public const string Placement = "rewardedVideoZone";

    /// <summary>The <see cref="MovieAdType"/> of the video being shown.</summary>
    private string mCurrentType = "";

    private static IRewardedVideos Videos => App.Service<IRewardedVideos>();

    public void InitData() => Videos.Start(App.Service<GameSettings>().Ads.VideoGameId);

    public bool IsReady(string _adKey) => Videos.IsReady(_adKey);

    /// <param name="_listener">Never told: the result goes to the ad controller.</param>
    /// <returns>False when no video is ready.</returns>
    public bool ShowAD(string _type, csEventListener? _listener)
    {
        if (!IsReady(Placement))
            return false;
        mCurrentType = _type;
        Videos.Show(Placement, OnShowResult);
        return true;
    }

    public void OnShowResult(VideoResult _result)
    {
        (string type, mCurrentType) = (mCurrentType, "");
        var ads = Owner.Get<csMovieAdController>();
        if (_result == VideoResult.Finished && type != "")
            ads.ADMovieDoneState(type);
        else
            ads.ResumeGame();
    }
}
