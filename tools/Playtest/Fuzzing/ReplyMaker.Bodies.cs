/*
 * Makes the JSON text of the publisher's service for one function and one kind of reply. ValidJson
 * builds a well-formed object, in which some kinds already shape the mails, goods or backup;
 * Mutate then damages that object for the kinds it names and turns it into text. A kind that
 * Mutate doesn't name passes through it unchanged. The mails made are remembered in mailsSent,
 * from which a replayed reply is drawn later. The choices draw on the shared dice, so a draw
 * added, dropped or moved changes the replies that follow it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Playtest.Fuzzing;

// What the publisher's service says, in order or not.
public sealed partial class ReplyMaker
{
    public const string Valid = "valid";
    public const string OddSave = "odd-save";
    public const string Replayed = "replayed";

    /// <summary>The kinds of reply of the publisher's service; the slowest are listed once, the others twice.</summary>
    private static readonly string[] ServiceKinds =
    [
        .. Twice(Valid, "missing", "extra", "wrong-type", "text-in-number", "number-in-text", "huge", "negative", "fraction",
            "store-keys", "duplicate-keys", "deep", "megabyte", "html", "error-status", "empty", "not-base64",
            "truncated-cipher", "tampered-cipher", "wrong-password", "plain-json", "odd-headers", OddSave, Replayed, OutOfRange,
            "trickle", "reset", "cut-short"),
        "slow", "hang",
    ];

    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Used bare by OddValue and encrypted by OddBackup, so an entry added here reaches both gifts
    /// and saves.
    /// </summary>
    private static readonly string[] OddTexts =
    [
        "", "abc", "Y", "7", "-7", "1.5", "Cash_abc", "Cash_-5", "Cash_" + new string('9', 80), "LEVEL_x", "LEVEL_-1",
        "LEVEL_99999", "Stage_0", "Stage_-3", "Stage_99999999", "INDEX_99", "INDEX_", "Index_x", "TIME_", "VALUE_1e9",
        "99999999999999999999", "2147483648", "<b>", new string('x', 10_000), "null", "true",
    ];

    private static string[] Twice(params string[] kinds) => [.. kinds, .. kinds];

    /// <summary>
    /// Only a restore uses beyond, which it hands on to RangedBackup. Success is the text "true" or
    /// "false" except for CryptTest, which answers with a JSON boolean.
    /// </summary>
    private JsonObject ValidJson(string function, string kind, List<(string Key, string Value)> beyond) => function switch
    {
        ServiceProtocol.GetMailList => new() { ["result"] = Mails(kind) },
        ServiceProtocol.ConfirmCoupon => new() { ["success"] = Chance(0.8) ? "true" : "false", ["item"] = Goods(kind) },
        ServiceProtocol.UserDataRestore => Restore(kind, beyond),
        ServiceProtocol.CryptTest => new() { ["success"] = true },
        _ => new() { ["success"] = Chance(0.8) ? "true" : "false" },
    };

    private JsonArray Mails(string kind)
    {
        // Needs a mail recorded by an earlier call. The clone is required because a JsonNode can
        // have only one parent, and it keeps Mutate away from the remembered mail.
        if (kind == Replayed)
            return [Pick(mailsSent).DeepClone()];
        var mails = new JsonArray();
        // Counts down to zero inclusive, so a draw of 0 to 2 gives one to three mails.
        for (int count = dice.Next(3); count >= 0; count--)
        {
            // The id is a number or the same sort of number as text, so a reader meets both forms.
            // A text id keeps its quotes in the message below.
            JsonNode id = Chance(0.5) ? dice.Next(1, 200) : dice.Next(1, 200).ToText();
            var mail = new JsonObject
            {
                ["mailId"] = id,
                ["message"] = kind == "megabyte" ? new string('M', Megabyte) : $"Gift {id.ToJsonString()}",
                ["item"] = Goods(kind),
            };
            mails.Add(mail);
            // Recorded before Mutate runs, so a replay repeats the mail as first built, not as
            // damaged.
            mailsSent.Add((JsonObject)mail.DeepClone());
        }
        return mails;
    }

    private JsonObject Goods(string kind)
    {
        var goods = new JsonObject();
        // One to three draws, but a key drawn twice overwrites itself, so fewer goods may result.
        for (int count = dice.Next(1, 4); count > 0; count--)
        {
            // Without any rules there is no range to leave, and the gift becomes an ordinary one.
            if (kind == OutOfRange && Rules.Count > 0)
            {
                (string ranged, JsonNode figure) = RangedGift();
                goods[ranged] = figure;
                continue;
            }
            string key = kind == "store-keys" ? Pick(StoreKeyNames) : Chance(0.15) ? Pick(Products) : Pick(Currencies);
            goods[key] = kind == "store-keys" ? OddValue() : Chance(0.5) ? dice.Next(1, 100) : dice.Next(1, 100).ToText();
        }
        return goods;
    }

    private JsonObject Restore(string kind, List<(string Key, string Value)> beyond)
    {
        if (kind == OutOfRange)
            return new() { ["success"] = "true", ["info"] = 0, ["detail"] = ServiceProtocol.EscapeUrl(RangedBackup(beyond)) };
        // For these kinds the backup itself stays whole. It travels as one escaped string, so
        // Mutate can drop or replace it but can't reach the entries inside.
        if (kind is not (Valid or OddSave or "store-keys"))
            return new() { ["success"] = "true", ["info"] = 0, ["detail"] = ServiceProtocol.EscapeUrl(Backup) };
        // Four draws in six carry a save; the others answer with info 1 and no save, or with
        // failure.
        return dice.Next(6) switch
        {
            0 => new() { ["success"] = "true", ["info"] = 1, ["detail"] = "null" },
            1 => new() { ["success"] = "false" },
            _ => new()
            {
                ["success"] = "true",
                ["info"] = 0,
                ["detail"] = ServiceProtocol.EscapeUrl(kind == Valid ? Backup : OddBackup()),
            },
        };
    }

    /// <summary>
    /// Eight equal chances, where 4 gives a JSON null and 7 an odd text. Each call makes a new
    /// node, which can therefore be attached anywhere.
    /// </summary>
    private JsonNode? OddValue() => dice.Next(8) switch
    {
        0 => dice.Next(-1000, 1000),
        1 => int.MaxValue,
        2 => 1.5,
        3 => true,
        4 => null,
        5 => new JsonArray(1, 2),
        6 => new JsonObject { ["a"] = 1 },
        _ => Pick(OddTexts),
    };

    private bool Chance(double probability) => dice.NextDouble() < probability;

    /// <summary>Changes what a reply says, for the kinds that are about its content.</summary>
    private string Mutate(JsonObject json, string kind, string function)
    {
        // Listed in full before anything changes, since "extra" adds members while it walks the
        // list. Objects directly within a top-level array appear twice, once here and once among
        // the descendants: two mails with their goods make 1 + 2 + 4 = 7 entries, so a mail is
        // picked more often than its goods.
        List<JsonNode> records = [json, .. json.Select(member => member.Value).OfType<JsonArray>().SelectMany(array => array)
            .OfType<JsonObject>(), .. Descendants(json).OfType<JsonObject>()];
        switch (kind)
        {
            case "missing":
                JsonObject from = (JsonObject)Pick(records);
                if (from.Count > 0)
                    from.Remove(from.ElementAt(dice.Next(from.Count)).Key);
                break;
            case "extra":
                foreach (JsonObject record in records.Cast<JsonObject>())
                    record["extra" + dice.Next(100).ToText()] = OddValue();
                break;
            case "wrong-type":
                JsonObject into = (JsonObject)Pick(records);
                // The new value may share the old one's type, as when "x" takes the place of
                // "true".
                if (into.Count > 0)
                    into[into.ElementAt(dice.Next(into.Count)).Key] = Pick<Func<JsonNode?>>([() => new JsonArray(), () => new JsonObject(), () => 5, () => true, () => null, () => "x"])();
                break;
            case "text-in-number":
                // A reply without number leaves, such as {"success":"true"}, stays as it was.
                Replace(json, value => value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number
                    ? Pick(["7 Zem", "abc", "", "0x10", "1e3", " 5"]) : null);
                break;
            case "number-in-text":
                Replace(json, value => value is JsonValue text && text.GetValueKind() == System.Text.Json.JsonValueKind.String
                    ? dice.Next(-5, 100) : null);
                break;
            case "huge" or "negative" or "fraction":
                Replace(json, value => IsFigure(value) ? Figure(kind) : null);
                break;
            case "deep":
                // Replaces the whole reply by empty nested arrays. Even 65 levels exceed the 64
                // that System.Text.Json reads by default.
                int depth = Pick([65, 1000, 100_000]);
                return new string('[', depth) + new string(']', depth);
            // A mail list is left out because Mails has already put a megabyte into each message.
            case "megabyte" when function != ServiceProtocol.GetMailList:
                json["padding"] = new string('p', Megabyte);
                break;
            case "duplicate-keys":
                // Written straight to text, since a JsonObject can't hold one name twice.
                return Doubled(json);
        }
        return json.Compact();
    }

    /// <summary>
    /// Quotes are stripped first, so "57" counts as a figure just as 57 does, while "true" doesn't.
    /// </summary>
    private static bool IsFigure(JsonNode? value) => value is JsonValue figure && figure.ToJsonString().Replace("\"", "")
        .TryToLong(out _);

    private JsonNode Figure(string kind) => kind switch
    {
        "huge" => Pick<JsonNode>([int.MaxValue, 2147483648L, new string('9', 40), "1e400", long.MaxValue]),
        "negative" => Pick<JsonNode>([-1, -50, int.MinValue, "-7"]),
        _ => Pick<JsonNode>([1.5, "2.75", 0.0001, "3,5"]),
    };

    /// <summary>
    /// Leaves out the node itself and skips nulls. It is evaluated lazily, so finish the walk
    /// before changing the tree.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) => node switch
    {
        JsonObject record => record.Select(member => member.Value).OfType<JsonNode>().SelectMany(child => (IEnumerable<JsonNode>)[child, .. Descendants(child)]),
        JsonArray array => array.OfType<JsonNode>().SelectMany(child => (IEnumerable<JsonNode>)[child, .. Descendants(child)]),
        _ => [],
    };

    /// <summary>Replaces every leaf for which <paramref name="change"/> gives a new value.</summary>
    private static void Replace(JsonNode node, Func<JsonNode?, JsonNode?> change)
    {
        if (node is JsonObject record)
        {
            // The keys are copied because assigning to the record would break an enumeration under
            // way.
            foreach (string key in record.Select(member => member.Key).ToList())
            {
                // Change is asked before the walk goes deeper, and a new value isn't walked again.
                // Null means "keep", so change can't put in a null.
                if (change(record[key]) is { } changed)
                    record[key] = changed;
                else if (record[key] is { } child)
                    Replace(child, change);
            }
        }
        else if (node is JsonArray array)
        {
            for (int i = 0; i < array.Count; i++)
            {
                if (change(array[i]) is { } changed)
                    array[i] = changed;
                else if (array[i] is { } child)
                    Replace(child, change);
            }
        }
    }

    /// <summary>The JSON text with every member of every object written twice.</summary>
    private static string Doubled(JsonNode? node) => node switch
    {
        JsonObject record => "{" + string.Join(",", record.SelectMany(member => Enumerable.Repeat(
            $"{JsonValue.Create(member.Key).ToJsonString()}:{Doubled(member.Value)}", 2))) + "}",
        JsonArray array => "[" + string.Join(",", array.Select(Doubled)) + "]",
        null => "null",
        _ => node.ToJsonString(),
    };

    /// <summary>The backup with some of its entries made odd, dropped or added, or all of it replaced.</summary>
    private string OddBackup()
    {
        // A backup that parses to something other than an object starts as an empty one, to which
        // only new entries can be added.
        var entries = JsonNode.Parse(Backup) as JsonObject ?? [];
        switch (dice.Next(12))
        {
            case 0:
                return "{}";
            case 1:
                return Pick(["[1,2]", "{\"a\":1}", "not json", "{\"a\":", Html]);
        }
        // One to five changes, which may strike the same entry again.
        for (int changes = dice.Next(1, 6); changes > 0; changes--)
        {
            // Keys are stored encrypted, so a new one must go through saveCipher too.
            string key = entries.Count > 0 && Chance(0.7)
                ? entries.ElementAt(dice.Next(entries.Count)).Key
                : saveCipher.Encrypt(Pick(StoreKeyNames));
            switch (dice.Next(5))
            {
                case 0:
                    entries.Remove(key);
                    break;
                case 1:
                    // These skip saveCipher, so the fault lies in the stored value itself; below,
                    // the value is properly encrypted and only the text within is odd.
                    entries[key] = Pick(["%%%", "QUJD", Convert.ToBase64String(new byte[16])]);
                    break;
                default:
                    entries[key] = saveCipher.Encrypt(Pick(OddTexts));
                    break;
            }
        }
        return entries.ToJsonString();
    }
}
