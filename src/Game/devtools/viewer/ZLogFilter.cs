/*
 * Stores console records by category and filters them on demand. Add puts a record into every list
 * it belongs to; Records filters the chosen category's list by level and text and keeps the
 * result. Anything that alters the outcome sets _isDirty, and the next read of Records filters
 * again.
 */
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

    private const string ShowLogKey = "ZLog isShowLog";
    private const string ShowWarningKey = "ZLog isShowWarning";
    private const string ShowErrorKey = "ZLog isShowError";

    /// <summary>
    /// The names become dictionary keys, so a LogCategory member called ALL would clash and throw.
    /// </summary>
    public static readonly string[] Categories = [All, .. Enum.GetNames<LogCategory>()];

    private readonly Dictionary<string, ZLogDataScrollViewItemData> _itemDic =
        Categories.ToDictionary(name => name, _ => new ZLogDataScrollViewItemData());

    private bool _isHideLog = IsHidden(ShowLogKey);
    private bool _isHideWarning = IsHidden(ShowWarningKey);
    private bool _isHideError = IsHidden(ShowErrorKey);

    /// <summary>Set when the records or the choice have changed since the list was last filtered.</summary>
    private bool _isDirty = true;

    private List<ZLogData> _filtered = [];

    /// <summary>
    /// Must be one of Categories; another name makes Records throw on the lookup.
    /// </summary>
    public string Category
    {
        get;
        set => Change(ref field, value);
    } = All;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public bool IsIgnoreCase
    {
        get;
        set => Change(ref field, value);
    }

    public IReadOnlyList<ZLogData> Records
    {
        get
        {
            // Filters into a new list, so one handed out earlier stays as it was. Reads without a
            // change in between return the same list.
            if (_isDirty)
                (_filtered, _isDirty) = (_itemDic[Category].itemList.FindAll(Passes), false);
            return _filtered;
        }
    }

    /// <summary>
    /// A level other than INFO and WARNING counts as an error. Show and PreferenceOf split the
    /// levels the same way and must stay in step.
    /// </summary>
    public bool Shows(ZLogLevel _level) => _level switch
    {
        ZLogLevel.INFO => !_isHideLog,
        ZLogLevel.WARNING => !_isHideWarning,
        _ => !_isHideError,
    };

    public void Show(ZLogLevel _level, bool _isShown)
    {
        if (_level == ZLogLevel.INFO)
            _isHideLog = !_isShown;
        else if (_level == ZLogLevel.WARNING)
            _isHideWarning = !_isShown;
        else
            _isHideError = !_isShown;
        Preferences.SetInt(PreferenceOf(_level), _isShown ? 1 : 0);
        _isDirty = true;
    }

    /// <summary>An error of the engine belongs to every category.</summary>
    public void Add(ZLogData _record)
    {
        foreach ((string category, ZLogDataScrollViewItemData items) in _itemDic)
        {
            if (_record.isTessikError || category == All || category == _record.category.ToString())
                items.itemList.Add(_record);
        }
        _isDirty = true;
    }

    /// <summary>
    /// A record sits in ALL and in its own category, so the match is asked about it more than once
    /// and should answer alike each time.
    /// </summary>
    public void RemoveAll(Predicate<ZLogData> _match)
    {
        foreach (ZLogDataScrollViewItemData items in _itemDic.Values)
            items.itemList.RemoveAll(_match);
        _isDirty = true;
    }

    /// <summary>
    /// Preferences store 1 for shown, while the fields hold hidden. With nothing stored the default
    /// of 1 shows the level.
    /// </summary>
    private static bool IsHidden(string _key) => Preferences.GetInt(_key, 1) == 0;

    private static string PreferenceOf(ZLogLevel _level) => _level switch
    {
        ZLogLevel.INFO => ShowLogKey,
        ZLogLevel.WARNING => ShowWarningKey,
        _ => ShowErrorKey,
    };

    private void Change<T>(ref T _field, T _value)
    {
        // Setting an equal value leaves the filtered list valid, so a caller may assign on every
        // pass without cost. The |= keeps a mark set earlier.
        _isDirty |= !EqualityComparer<T>.Default.Equals(_field, _value);
        _field = _value;
    }

    /// <summary>
    /// Both must hold. Searching for "disk" finds "Disk full" only when case is ignored.
    /// </summary>
    private bool Passes(ZLogData _record) =>
        Shows(_record.level)
            && _record.message.Contains(Text, IsIgnoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
