using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>The records of one category.</summary>
public sealed class ZLogDataScrollViewItemData
{
    public List<ZLogData> itemList { get; } = [];
}

/// <summary>
/// The console's records, and which of them the LOG tab lists. The choice of levels is kept in the preferences.
/// </summary>
public sealed class ZLogFilter
{
    public const string All = "ALL";

    public static readonly string[] Categories = [All, .. Enum.GetNames<LogCategory>()];

    private readonly Dictionary<string, ZLogDataScrollViewItemData> _itemDic =
        Categories.ToDictionary(name => name, _ => new ZLogDataScrollViewItemData());

    private List<ZLogData> _filtered = [];
    private (string Category, string Text, bool IsIgnoreCase)? _filteredFor;

    public string Category { get; set; } = All;
    public string Text { get; set; } = "";
    public bool IsIgnoreCase { get; set; }

    public IReadOnlyList<ZLogData> Records
    {
        get
        {
            if (_filteredFor != (Category, Text, IsIgnoreCase))
                (_filteredFor, _filtered) = ((Category, Text, IsIgnoreCase), _itemDic[Category].itemList.FindAll(Passes));
            return _filtered;
        }
    }

    public static bool Shows(ZLogLevel _level) => Preferences.GetInt(PreferenceOf(_level), 1) != 0;

    public void Show(ZLogLevel _level, bool _isShown)
    {
        Preferences.SetInt(PreferenceOf(_level), _isShown ? 1 : 0);
        _filteredFor = null;
    }

    /// <summary>An error of the engine belongs to every category.</summary>
    public void Add(ZLogData _record)
    {
        foreach ((string category, ZLogDataScrollViewItemData items) in _itemDic)
        {
            if (_record.isTessikError || category == All || category == _record.category.ToString())
                items.itemList.Add(_record);
        }
        _filteredFor = null;
    }

    public void RemoveAll(Predicate<ZLogData> _match)
    {
        foreach (ZLogDataScrollViewItemData items in _itemDic.Values)
            items.itemList.RemoveAll(_match);
        _filteredFor = null;
    }

    private static string PreferenceOf(ZLogLevel _level) => _level switch
    {
        ZLogLevel.INFO => "ZLog isShowLog",
        ZLogLevel.WARNING => "ZLog isShowWarning",
        _ => "ZLog isShowError",
    };

    private bool Passes(ZLogData _record) =>
        Shows(_record.level)
            && _record.message.Contains(Text, IsIgnoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
