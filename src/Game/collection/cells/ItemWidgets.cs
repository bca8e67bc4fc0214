using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>An item's key and the widgets that show it, for rows that need a holder and no behaviour.</summary>
public abstract class ItemWidgets : Component
{
    public string mItemKey = "";
    public Sprite? mItemSprite;
    public Label? mNameLabel;
    public Label? mDescLabel;
    public Label? mLevelLabel;
    public Label? mItemPrice;
    public Label? mItemCurrentEffect;
    public Label? mItemLevelUPEffect;
}

/// <summary>The widgets of a hero item.</summary>
public sealed class csItemListHero : ItemWidgets;

/// <summary>The widgets of a legacy item.</summary>
public sealed class csItemListLegacy : ItemWidgets;

/// <summary>The widgets of a pet item.</summary>
public sealed class csItemListPet : ItemWidgets;
