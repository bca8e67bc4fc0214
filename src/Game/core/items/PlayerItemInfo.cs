namespace Zelvorn.Game.Core.Items;

/// <summary>An item of the inventory catalogue, with its texts in the language of the moment it was read.</summary>
public sealed class PlayerItemInfo
{
    public string mItemKey = "";
    public string mItemName = "";
    public string mItemDesc = "";

    /// <summary>"MIX" for an item that takes part in a combination, else empty.</summary>
    public string mEventType = "";

    public string mItemSprite = "";
}
