/*
 * Builds two in-memory lookups when the instance is created: item texts from the rows of a table
 * resource, and combinations from a fixed list in the code. Texts are resolved as the entries are
 * stored, so a later change of language does not alter them. Both lookups are keyed by item key
 * and answer null for an unknown one.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Items;

/// <summary>A catalogue of inventory items and of the pairs that combine into a third. No screen shows it.</summary>
public sealed class csItemTableController : Component
{
    private const string Resource = "ItemTable";
    private const string MixEvent = "MIX";
    private const int KeyColumn = 0;
    private const int DescriptionColumn = 1;
    /// <summary>
    /// Also the highest column read, so the loader asks for rows of this value plus one: 4 fields.
    /// </summary>
    private const int MixFlagColumn = 3;

    private static readonly PerRun<csItemTableController> _instance = new();

    /// <summary>
    /// Each pair is listed once, in either order. An item can belong to one pair only, since a
    /// second would overwrite its entry in the mix lookup.
    /// </summary>
    private static readonly (string First, string Second, string Result, string Sound)[] Combinations =
    [
        ("item_2_18_matche", "item_2_19_candle", "item_2_18_Candlelight", Sounds.Lighter),
        ("item_2_15_smart_phone1", "item_3_13_auxiliary_battery", "item_3_13_smart_phone2", ""),
        ("item_3_20_AA_Battery", "item_2_15_mp3_player1", "item_3_20_mp3_player2", ""),
        ("item_3_5_diamond_key_head", "item_3_5_diamond_key_tail", "item_3_5_diamond_key", ""),
        ("item_1_5_nohead_doll", "item_1_1_dollhead", "item_1_1_doll", ""),
    ];

    private readonly Dictionary<string, PlayerItemInfo> mDicContainer = [];
    private readonly Dictionary<string, MixItemInfo> mMixContainer = [];

    public static csItemTableController GetInstance() => _instance.GetOrCreate(nameof(csItemTableController), static items =>
    {
        items.InitItemInfo();
        items.InitMixItemInfo();
    });

    /// <summary>
    /// The caller must still compare mMixItemKey with the second item, as only the first is looked
    /// up.
    /// </summary>
    public PlayerItemInfo? GetItemInfoKey(string _key) => mDicContainer.GetValueOrDefault(_key);

    /// <summary>The combination that starts from this item, if there is one.</summary>
    public MixItemInfo? GetMixItemInfo(string _key) => mMixContainer.GetValueOrDefault(_key);

    /// <summary>
    /// A key stored twice keeps the later entry.
    /// </summary>
    public void SetItem(string _key, string _desckey, string _eventtype) => mDicContainer[_key] = new PlayerItemInfo
    {
        mItemKey = _key,
        mItemName = LO.SysString(_key),
        mItemDesc = LO.SysString(_desckey + "_desc"),
        mEventType = _eventtype,
    };

    /// <summary>
    /// Records one direction only; the reverse needs its own call.
    /// </summary>
    public void SetMixItemInfo(string _key, string _mixItem, string _result, string _resultMessage, string _soundKey) =>
        mMixContainer[_key] = new MixItemInfo
        {
            mItemKey = _key,
            mMixItemKey = _mixItem,
            mResultItemKey = _result,
            mResultMessage = _resultMessage,
            mSoundKey = _soundKey,
        };

    private void InitItemInfo()
    {
        mDicContainer.Clear();
        foreach (string[] row in csXMLParserManager.GetInstance().GetRows(Resource, MixFlagColumn + 1))
        {
            // A row whose flag is neither value is skipped.
            if (row[MixFlagColumn] is Saved.Yes or Saved.No)
                SetItem(row[KeyColumn], row[DescriptionColumn], row[MixFlagColumn] == Saved.Yes ? MixEvent : "");
        }
    }

    private void InitMixItemInfo()
    {
        foreach (var (first, second, result, sound) in Combinations)
        {
            string message = LO.SysString(result + "_mix");
            SetMixItemInfo(first, second, result, message, sound);
            // Swapped, so that the lookup works from whichever item the player starts with.
            SetMixItemInfo(second, first, result, message, sound);
        }
    }
}
