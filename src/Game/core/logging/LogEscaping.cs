using System.Linq;
using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Xml;

namespace Zelvorn.Game.Core.Logging;

/// <summary>Puts any text into a log line so that the line still parses.</summary>
internal static class LogEscaping
{
    /// <summary>A JSON object of texts on one line, with blanks inside the braces and after the commas.</summary>
    public static string JsonLine(params (string Name, string Value)[] _members) =>
        $"{{ {string.Join(", ", _members.Select(member => $"\"{member.Name}\":\"{Json(member.Value)}\""))} }}";

    /// <summary>Characters that XML cannot hold at all become the replacement character.</summary>
    public static string Xml(string _text) => SecurityElement.Escape(string.Concat(_text.EnumerateRunes()
        .Select(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value) ? rune : Rune.ReplacementChar)));

    private static string Json(string _text) => JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(_text);
}
