namespace Zelvorn.Game.Modes.Ads;

/// <summary>What a rewarded video is watched for.</summary>
public static class MovieAdType
{
    public const string PlayerDie = "PlayerDie";
    public const string DirectReward = "DirectReward";
    public const string Speed2x = "Speed_2x";
}
