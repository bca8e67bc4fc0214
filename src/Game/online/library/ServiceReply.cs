using System.Collections.Generic;
using System.Linq;
using System.Text.Json;

namespace Zelvorn.Game.Online.Library;

/// <summary>A JSON object from a server, read leniently: what is missing or malformed reads as empty.</summary>
public readonly struct ServiceReply(JsonElement _json)
{
    public const string Success = "success";

    public bool IsObject => _json.ValueKind == JsonValueKind.Object;
    public bool IsSuccess => this[Success] == "true";

    /// <summary>A member without double quotes, so that "true" and true, or "5" and 5, read alike.</summary>
    public string this[string _name] => Text(_name).Replace("\"", "");

    public static ServiceReply Parse(string _text)
    {
        try
        {
            using var document = JsonDocument.Parse(_text.TrimEnd('\0'));
            return new ServiceReply(document.RootElement.Clone());
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>A member as it was written, for a text that is shown to the player.</summary>
    public string Text(string _name) => Member(_name) switch
    {
        { ValueKind: JsonValueKind.Undefined } => "",
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        var other => other.GetRawText(),
    };

    public ServiceReply Child(string _name) => new(Member(_name));

    /// <summary>The first element of an array member.</summary>
    public ServiceReply FirstOf(string _name) =>
        Member(_name) is { ValueKind: JsonValueKind.Array } array ? new(array.EnumerateArray().FirstOrDefault()) : default;

    /// <summary>The names of the members, in their order, each once however often the server wrote it.</summary>
    public IEnumerable<string> Names() => IsObject ? _json.EnumerateObject().Select(member => member.Name).Distinct() : [];

    private JsonElement Member(string _name) => IsObject && _json.TryGetProperty(_name, out var value) ? value : default;
}
