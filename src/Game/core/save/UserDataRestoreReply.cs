using System;
using System.Collections.Generic;
using System.Net;
using System.Text.Json;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Save;

/// <summary>What the server answered to a restore. A reply that is malformed in any part counts as a failure.</summary>
/// <param name="Entries">The enciphered entries of the backup, or null when the server holds none.</param>
public sealed record UserDataRestoreReply(bool IsSuccess, Dictionary<string, string>? Entries)
{
    private const int InfoSaveKept = 0;

    private static readonly UserDataRestoreReply Failure = new(false, null);

    public static UserDataRestoreReply Parse(string _reply) => Read(_reply, root =>
    {
        if (Member(root, "success") != "true" || !Member(root, "info").TryToInt(out int info))
            return Failure;
        string detail = Member(root, "detail");
        return new UserDataRestoreReply(true, info == InfoSaveKept && detail != "null" ? Unescape(detail) : null);
    });

    /// <summary>Reads the form of the developer's older backup script: "RESULT" ("Y" or "N") and "DATA".</summary>
    public static UserDataRestoreReply ParseScriptReply(string _reply) => Read(_reply, root => Member(root, "RESULT") switch
    {
        "Y" => new UserDataRestoreReply(true, Unescape(Member(root, "DATA"))),
        "N" => new UserDataRestoreReply(true, null),
        _ => Failure,
    });

    private static UserDataRestoreReply Read(string _reply, Func<JsonElement, UserDataRestoreReply> _interpret)
    {
        try
        {
            using var document = JsonDocument.Parse(_reply);
            return document.RootElement.ValueKind == JsonValueKind.Object ? _interpret(document.RootElement) : Failure;
        }
        catch (JsonException)
        {
            return Failure;
        }
    }

    private static Dictionary<string, string> Unescape(string _escaped) => SaveJson.Parse(WebUtility.UrlDecode(_escaped));

    // The server may send a value bare, as a string, or as a string in further quotes.
    private static string Member(JsonElement _root, string _name) => !_root.TryGetProperty(_name, out var value)
        ? ""
        : (value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText()).Replace("\"", "");
}
