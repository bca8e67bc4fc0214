using System;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Market;

/// <summary>A video service with one clip, the game's own, which is ready from the start at every placement.</summary>
internal sealed class LocalVideos(IMarketScreens screens) : IRewardedVideos
{
    private bool isStarted;

    public void Start(string gameId) => isStarted = true;

    public bool IsReady(string placement) => isStarted;

    public void Show(string placement, Action<VideoResult> onEnded) =>
        screens.ShowVideo(isFinished => onEnded(isFinished ? VideoResult.Finished : VideoResult.Skipped));
}
