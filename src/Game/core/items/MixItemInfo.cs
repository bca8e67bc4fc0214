namespace Zelvorn.Game.Core.Items;

/// <summary>What one item becomes when it is combined with another.</summary>
public sealed class MixItemInfo
{
    public string mItemKey = "";
    public string mMixItemKey = "";
    public string mResultItemKey = "";
    public string mResultMessage = "";
    public string mSoundKey = "";
}
