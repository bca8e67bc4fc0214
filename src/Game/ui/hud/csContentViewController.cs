using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Quests;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>Shows one of the six tabs under the field, passes redraw tags to it, and marks tabs with something new.</summary>
public sealed class csContentViewController : csEventListener
{
    private static readonly Dictionary<ContentViewType, string> mTypeMatchingContainer = new()
    {
        [ContentViewType_Hero] = StoreKeys.HeroTabIsNew,
        [ContentViewType_Pet] = StoreKeys.SoldierTabIsNew,
        [ContentViewType_Legacy] = StoreKeys.LegacyTabIsNew,
    };

    /// <summary>The tabs, in the order of <see cref="ContentViewType"/>.</summary>
    public readonly List<SceneObject> mViewContainer = [];

    public csQuestViewHeader mQuestHeaderController = null!;
    public SceneObject mNewBadgeHero = null!;
    public SceneObject mNewBadgePet = null!;
    public SceneObject mNewBadgeLegacy = null!;

    public enum ContentViewType
    {
        ContentViewType_Quest,
        ContentViewType_Equip,
        ContentViewType_Hero,
        ContentViewType_Pet,
        ContentViewType_Legacy,
        ContentViewType_InApp,
    }

    public ContentViewType mCurrentViewType { get; private set; }

    public SceneObject GetContentViewController(ContentViewType _Type) => mViewContainer[(int)_Type];

    public void ShowContentView(ContentViewType _Type)
    {
        mCurrentViewType = _Type;
        foreach (var (index, view) in mViewContainer.Index())
            view.SetActive(index == (int)_Type);
        ShowedTabItem(_Type);
        RefreshUIInfo(Tags.Refresh);
    }

    /// <summary>Hands a tag to the tab now shown. The others redraw when they are shown.</summary>
    public void RefreshUIInfo(string _refreshType)
    {
        GetContentViewController(mCurrentViewType).TryGet<csEventListener>()?.Listener(_refreshType);
        mQuestHeaderController.RefreshEnablePurchase();
    }

    /// <inheritdoc cref="RefreshUIInfo"/>
    public void RefreshUIInfoNEW(string _refreshType) => RefreshUIInfo(_refreshType);

    /// <summary>Marks a tab as new until it is next shown, unless the player is looking at it.</summary>
    public void SettingNewItem(ContentViewType _newItem)
    {
        if (_newItem == mCurrentViewType)
            return;
        if (mTypeMatchingContainer.TryGetValue(_newItem, out string? key))
            Saved.SetFlag(key);
        CheckNewItem();
    }

    /// <summary>Does nothing: no tab depends on the stage between its redraws.</summary>
    public void RefreshInfoInfluenceStage() { }

    protected override void OnStart()
    {
        RefreshUIInfo(Tags.Refresh);
        CheckNewItem();
    }

    private void ShowedTabItem(ContentViewType _type)
    {
        if (!mTypeMatchingContainer.TryGetValue(_type, out string? key))
            return;
        Saved.Clear(key);
        CheckNewItem();
    }

    private void CheckNewItem()
    {
        mNewBadgeHero.SetActive(Saved.Has(StoreKeys.HeroTabIsNew));
        mNewBadgePet.SetActive(Saved.Has(StoreKeys.SoldierTabIsNew));
        mNewBadgeLegacy.SetActive(Saved.Has(StoreKeys.LegacyTabIsNew));
    }
}
