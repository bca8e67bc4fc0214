using System;

namespace Zelvorn.Engine.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The service that shows the videos a player chooses to watch.</summary>
public interface IRewardedVideos
{
    void Start(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<VideoResult> onEnded);
}
