using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// Makes the replies of a service that is broken, hostile or, now and then, in order. Any thread may use it. Each reply comes
/// of the seed, the function asked and how often it was asked before, and not of the order in which requests arrive.
/// </summary>
public sealed partial class ReplyMaker(int seed)
{
    private const string Password = "4821";
    private const int MostZemPerProduct = 2000;

    /// <summary>Every key of the store that code names, and the products: the names that goods may carry.</summary>
    private static readonly string[] StoreKeyNames =
    [
        .. typeof(StoreKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetValue(null)!),
        .. Enumerable.Range(1, 44).Select(ItemKeys.Soldier),
        "Cha_Team_Type_0001_LEVEL", "Item_Tresure_Type_2_LEVEL", "Weapon_Item_Level_1", "CURRENT_QUEST_LEVEL_TYPE_0",
    ];

    private static readonly string[] Products = [.. typeof(ProductKeys).GetFields().Select(field => (string)field.GetValue(null)!)];

    private static readonly string[] Currencies = [StoreKeys.Zem, StoreKeys.Gold, StoreKeys.Food, StoreKeys.Essence];

    private readonly SaveCipher saveCipher = new(new GameSettings().SaveKey);

    /// <summary>The mails sent so far, to be sent again.</summary>
    private readonly List<JsonObject> mailsSent = [];

    /// <summary>How often each function of the publisher's service has been asked.</summary>
    private readonly Dictionary<string, int> asked = [];

    /// <summary>The dice of the reply being made.</summary>
    private Random dice = new(seed);

    /// <summary>The backup that a restore is answered with, before the kind of reply has its way with it.</summary>
    public string Backup { get; set; } = "{}";

    public Served Make(Request request)
    {
        string function = request.Path == "/service" ? FormField(request.Body, "function") ?? "?" : request.Path;
        lock (asked)
        {
            // The publisher's service is asked one request at a time; the scripts say where they stand among their kin.
            int ordinal = asked[function] = request.Ordinal ?? asked.GetValueOrDefault(function) + 1;
            dice = new Random(SeedOf(function, ordinal));
            return Make(function);
        }
    }

    /// <summary>A seed of its own for every request, the same in every run.</summary>
    private int SeedOf(string function, int ordinal)
    {
        int mixed = unchecked((seed * 1_000_003) + ordinal);
        foreach (char letter in function)
            mixed = unchecked((mixed * 31) + letter);
        return mixed;
    }

    private Served Make(string function)
    {
        string[] kinds = function.StartsWith('/') ? ScriptKinds : ServiceKinds;
        string kind = function == ServiceProtocol.UserDataRestore && Chance(OutOfRangeShare) ? OutOfRange : Pick(kinds);
        if (kind == Replayed && (function != ServiceProtocol.GetMailList || mailsSent.Count == 0))
            kind = Valid;

        Delivery delivery = kind switch
        {
            "trickle" => Delivery.Trickle,
            "slow" => Delivery.TrickleTooLong,
            "hang" => Delivery.Hang,
            "reset" => Delivery.Reset,
            "cut-short" => Delivery.Truncated,
            _ => Delivery.AtOnce,
        };
        string content = delivery == Delivery.AtOnce ? kind : Valid;
        var served = function.StartsWith('/') ? Script(function, content) : Service(function, content);
        served = served with { Function = function, Kind = kind };
        return served with { Reply = served.Reply with { Delivery = delivery } };
    }

    private Served Service(string function, string kind)
    {
        List<(string Key, string Value)> beyond = [];
        JsonObject json = ValidJson(function, kind, beyond);
        bool restores = function == ServiceProtocol.UserDataRestore;
        string text = Mutate(json, kind, function);
        var allowances = Allowances(function, json);
        byte[] body = kind switch
        {
            "empty" => [],
            "html" => Encoding.UTF8.GetBytes(Html),
            "plain-json" => Encoding.UTF8.GetBytes(text),
            "not-base64" => Encoding.UTF8.GetBytes("%%" + text[..Math.Min(text.Length, 40)]),
            "wrong-password" => Encoding.ASCII.GetBytes(PayloadCipher.AESEncrypt256(text, "1234", PayloadCipher.BlockSize)),
            "truncated-cipher" => Encoding.ASCII.GetBytes(Cut(Encipher(text))),
            "tampered-cipher" => Encoding.ASCII.GetBytes(Tamper(Encipher(text))),
            _ => Encoding.ASCII.GetBytes(Encipher(text)),
        };
        int status = kind switch
        {
            "error-status" => Pick([500, 502, 503, 404, 301]),
            "html" => Pick([200, 502]),
            _ => 200,
        };
        string headers = kind == "odd-headers" ? "Content-Type: text/plain; charset=nonsense\r\n" : "";
        return new Served(new Reply(body, status, ExtraHeaders: headers), "", "", allowances, restores, beyond);
    }

    private static string Encipher(string text) => PayloadCipher.AESEncrypt256(text, Password, PayloadCipher.BlockSize);

    private string Cut(string text) => text[..dice.Next(text.Length)];

    private string Tamper(string cipher)
    {
        char[] letters = cipher.ToCharArray();
        int at = dice.Next(Math.Max(1, letters.Length - 2));
        letters[at] = letters[at] == 'A' ? 'B' : 'A';
        return new string(letters);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private static string? FormField(string body, string name) => body.Split('&')
        .FirstOrDefault(field => field.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>The most Zem that each of a reply's goods may pay, counting each key once: for a mail, by its id.</summary>
    private static List<(string? MailId, long Zem)> Allowances(string function, JsonObject json)
    {
        IEnumerable<(string?, JsonNode?)> goods = function switch
        {
            ServiceProtocol.GetMailList => json["result"] is JsonArray mails
                ? mails.OfType<JsonObject>().Select(mail => ((string?)(mail["mailId"]?.ToJsonString().Replace("\"", "") ?? ""), mail["item"]))
                : [],
            ServiceProtocol.ConfirmCoupon => [(null, json["item"])],
            _ => [],
        };
        return [.. goods.Select(entry => (entry.Item1, entry.Item2 is JsonObject item ? Allowance(item) : 0))];
    }

    private static long Allowance(JsonObject item)
    {
        long zem = 0;
        foreach (string key in item.Select(member => member.Key).Distinct())
        {
            if (Products.Contains(key))
                zem += MostZemPerProduct;
            else if (key == StoreKeys.Zem)
                zem += item.Where(member => member.Key == key).Select(member => Amount(member.Value)).Max();
        }
        return zem;
    }

    private static long Amount(JsonNode? value) =>
        (value?.ToJsonString().Replace("\"", "") ?? "").TryToInt(out int amount) ? Math.Max(amount, 0) : 0;

    private static string Html => "<html><head><title>502 Bad Gateway</title></head><body><h1>Bad Gateway</h1></body></html>";
}

/// <summary>A reply as it was sent, and what it may do.</summary>
/// <param name="Zem">The most Zem that each of its gifts may grant; a mail's is known by its id.</param>
/// <param name="Restores">It may replace the whole save.</param>
/// <param name="Beyond">Records of its backup that lie past what the tables know, for which the backup must be refused.</param>
public sealed record Served(
    Reply Reply, string Function, string Kind, List<(string? MailId, long Zem)> Zem, bool Restores,
    List<(string Key, string Value)>? Beyond = null);
