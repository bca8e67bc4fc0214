using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Core.Text;

/// <summary>
/// Every text the player reads, in the stored language. It goes with its scene, so a change of language holds from the next
/// scene on, or from a call of <see cref="CustomInit"/>.
/// </summary>
public sealed class LO : Component
{
    /// <summary>What <see cref="String(string)"/> gives for a key that the table lacks.</summary>
    public const string Missing = "EMPTY";

    private const string Resource = "LanguageTable";
    private const string Placeholder = "[VALUE]";

    private static readonly PerRun<LO> _instance = new();

    // The table never changes, so each language is unescaped once for all scenes and launches.
    private static readonly ConditionalWeakTable<object, ConcurrentDictionary<string, Dictionary<string, string>>> Loaded = [];

    private Dictionary<string, string> mSysContainer = [];

    public static LO GetInstance()
    {
        if (_instance.Value is { } existing)
            return existing;

        LO created = _instance.Value = new SceneObject(nameof(LO)).Add<LO>();
        created.CustomInit();
        return created;
    }

    public static string String(string _key) => GetInstance().mSysContainer.GetValueOrDefault(_key, Missing);

    /// <summary>The text with its "[VALUE]" filled in.</summary>
    public static string String(string _key, string _value) => String(_key).Replace(Placeholder, _value);

    /// <summary>The text with its "[VALUE]" filled in, in plain digits.</summary>
    public static string String(string _key, BigInteger _value) => String(_key, _value.ToText());

    /// <summary>The text with its "[VALUE1]" and "[VALUE2]" filled in.</summary>
    public static string String(string _key, string _first, string _second) =>
        String(_key).Replace("[VALUE1]", _first).Replace("[VALUE2]", _second);

    /// <summary>The text, or empty text for a key that the table lacks.</summary>
    public static string SysString(string _key) => GetInstance().mSysContainer.GetValueOrDefault(_key, "");

    /// <summary>Marks a text that has no translation yet; it comes back unchanged.</summary>
    public static string TempString(string _key) => _key;

    /// <summary>Marks a text that a template supplies; it comes back unchanged.</summary>
    public static string PrefabString(string _key) => _key;

    /// <summary>Takes up the stored language. The first start stores the device's.</summary>
    public void CustomInit()
    {
        if (!Saved.Has(StoreKeys.Language))
            Saved.Set(StoreKeys.Language, Language.OfDevice);
        App.TextLanguage = Language.KnownOrEnglish(Saved.Text(StoreKeys.Language));

        var rows = csXMLParserManager.GetInstance().GetRows(Resource, 1 + Language.All.Count);
        mSysContainer = Loaded.GetOrCreateValue(rows).GetOrAdd(App.TextLanguage, ReadLanguage, rows);
    }

    private static Dictionary<string, string> ReadLanguage(string _code, IReadOnlyList<string[]> _rows)
    {
        int column = 1 + Language.All.ToList().IndexOf(_code);
        return _rows.ToDictionary(row => row[0], row => row[column].Replace(@"\n", "\n").Replace(@"\t", "\t").Replace('|', '\n'));
    }
}
