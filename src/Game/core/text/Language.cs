using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Text;

/// <summary>The codes of the nine display languages.</summary>
public static class Language
{
    public const string Korean = "ko";
    public const string English = "en";
    public const string Japanese = "ja";
    public const string TraditionalChinese = "Hant";
    public const string SimplifiedChinese = "Hans";
    public const string Thai = "th";
    public const string Vietnamese = "vi";
    public const string Spanish = "es";
    public const string Indonesian = "id";

    /// <summary>In the order of the language table's columns.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Korean, English, Japanese, TraditionalChinese, SimplifiedChinese, Thai, Vietnamese, Spanish, Indonesian];

    /// <summary>The language of the device, or English when the game does not speak it.</summary>
    public static string OfDevice => Of(App.Device.Culture.Name);

    /// <param name="_cultureName">Such as "pt-BR", "zh-TW" or "zh-Hans-HK".</param>
    public static string Of(string _cultureName) => _cultureName.Split('-') switch
    {
        ["zh", TraditionalChinese or "TW" or "HK" or "MO", ..] => TraditionalChinese,
        ["zh", ..] => SimplifiedChinese,
        var parts => KnownOrEnglish(parts[0]),
    };

    public static string KnownOrEnglish(string _code) => All.Contains(_code) ? _code : English;
}
