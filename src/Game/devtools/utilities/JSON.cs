using System.Text.Json.Nodes;
using Zelvorn.Engine;

namespace Z;

/// <summary>A node of a JSON document that never throws when asked: what is absent reads as empty text or 0.</summary>
public sealed class JSON
{
    private readonly JsonNode? _node;

    private JSON(JsonNode? _parsed) => _node = _parsed;

    public string Value => _node?.ToString() ?? "";

    public int AsInt => Value.TryToInt(out int number) ? number : 0;

    public JSON this[string _key] => new((_node as JsonObject)?[_key]);

    /// <summary>Throws when the text is not JSON.</summary>
    public static JSON Parse(string _text) => new(JsonNode.Parse(_text));
}
