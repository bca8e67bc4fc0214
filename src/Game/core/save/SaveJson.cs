using System.Collections.Generic;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelvorn.Game.Core.Save;

/// <summary>The text of a save, on disk and on the server: one JSON object of enciphered texts, without white space.</summary>
public static class SaveJson
{
    // The default encoder would write Base64's "+" as an escape.
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Print(Dictionary<string, string> _entries) => JsonSerializer.Serialize(_entries, Options);

    /// <exception cref="JsonException">The text is not a JSON object of texts.</exception>
    public static Dictionary<string, string> Parse(string _json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(_json, Options);
        if (entries is null || entries.ContainsValue(null!))
            throw new JsonException("A save is a JSON object of texts.");
        return entries;
    }
}
