using System.Collections.Generic;

namespace Zelvorn.Game.Core.Events;

/// <summary>The answer that a popup passes to its listener: a dictionary with the one key "RESULT".</summary>
public static class PopupResult
{
    public const string Key = "RESULT";

    public const string Yes = "Y";
    public const string No = "N";
    public const string Continue = "CONTINUE";
    public const string Replay = "REPLAY";

    public static Dictionary<string, string> Of(string _answer) => new() { [Key] = _answer };

    /// <summary>The answer, or empty text when the popup gave none.</summary>
    public static string Answer(this Dictionary<string, string>? _info) => _info?.GetValueOrDefault(Key) ?? "";

    public static bool IsYes(this Dictionary<string, string>? _info) => _info.Answer() == Yes;
}
