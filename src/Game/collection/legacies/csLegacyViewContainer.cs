using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>The legacy tab's list: the owned legacies in key order, then an empty row for each one still to be found.</summary>
public sealed class csLegacyViewContainer : RowList
{
    /// <summary>The owned keys, as of the last <see cref="RefreshListData"/>.</summary>
    private List<string> mEnableItemKeys = [];

    /// <summary>By legacy key. Filled on first use: a legacy can be won before the tab was ever opened.</summary>
    private readonly Dictionary<string, LegacyInfo> mRefreshInfo = [];

    /// <summary>A legacy and the stat that its level changes.</summary>
    public sealed record LegacyInfo(string itemKey, csGameInfoController.RefreshInfoType mRefreshType);

    public void InitRefreshInfo()
    {
        if (mRefreshInfo.Count > 0)
            return;
        foreach (LegacyRecord legacy in LegacyRecord.All)
            mRefreshInfo[legacy.Key] = new LegacyInfo(legacy.Key, legacy.Stat);
        RefreshListData();
    }

    public List<string> GetAbleItemList() => [.. LegacyRecord.All.Where(legacy => legacy.IsOwned).Select(legacy => legacy.Key)];

    /// <summary>The key of the legacy in that row, or empty text for a row past the owned ones.</summary>
    public string GetGameKeyIndex(int _index) => _index < mEnableItemKeys.Count ? mEnableItemKeys[_index] : "";

    public bool IsDungeonLegacyItem(string _itemKey) => new LegacyRecord(_itemKey).IsFromDungeon;

    public bool IsDungeonHeavenPoseidonItem(string _itemKey) => new LegacyRecord(_itemKey).IsFromHeaven;

    /// <summary>Announces the stat of a legacy. Any other key is ignored.</summary>
    public void RefreshGameInfo(string _itemKey)
    {
        InitRefreshInfo();
        if (mRefreshInfo.TryGetValue(_itemKey, out LegacyInfo? legacy))
            csGameInfoController.Current.RefreshGameInfo(legacy.mRefreshType);
    }

    public void RefreshListData()
    {
        mEnableItemKeys = GetAbleItemList();
        Listener(Tags.Refresh);
    }

    public void Listener(string _tag)
    {
        foreach (csItemListLegacyBase row in Cells<csItemListLegacyBase>())
            row.Listener(_tag);
    }

    protected override void FillRows()
    {
        InitRefreshInfo();
        RefreshListData();
    }

    protected override void ShowEntry(SceneObject _item, int _index) =>
        _item.TryGet<csItemListLegacyBase>()?.SettingIndex(_index);
}
