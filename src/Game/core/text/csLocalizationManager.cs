using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Text;

/// <summary>A developer's aid: Korean texts from a plain resource of "key = text" lines, apart from the language table.</summary>
public sealed class csLocalizationManager : Component
{
    private const string Resource = "Texts/KO";

    private static readonly PerRun<csLocalizationManager> _instance = new();

    private readonly Dictionary<string, string> mTexts = [];

    public static csLocalizationManager GetInstance() => _instance.GetOrCreate("KO", static manager => manager.Load());

    /// <summary>The key's text, or the key itself when it has none.</summary>
    public string GetCurrentKorean(string _key) => mTexts.GetValueOrDefault(_key, _key);

    private void Load()
    {
        foreach (string line in (Resources.Text(Resource) ?? "").Split('\n'))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [string key, string text])
                mTexts[key] = text;
        }
    }
}
