using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Backup;

namespace Zelvorn.Playtest.Fuzzing;

// Backups whose counts, levels, floors, tiers and names lie at the ends of what the tables know, or just beyond.
public sealed partial class ReplyMaker
{
    public const string OutOfRange = "out-of-range";

    /// <summary>The share of restores answered with records at or beyond the ends of their ranges.</summary>
    private const double OutOfRangeShare = 0.4;

    private static readonly string[] StrangeNames = ["Cha_Team_Type_0099", "PetType_9", "Item_Tresure_Type_9", "NULL", "weapon_1", "x"];

    private static readonly BigInteger[] FarBeyond = [int.MaxValue, (BigInteger)int.MaxValue + 1, BigInteger.Pow(10, 20)];

    /// <summary>What the game's tables know of its records; set once the tables are loaded.</summary>
    public IReadOnlyDictionary<string, RecordRule> Rules { get; set; } = new Dictionary<string, RecordRule>();

    /// <summary>The same for the records whose keys end in a day, such as the wanted posters.</summary>
    public IReadOnlyList<(string Stem, RecordRule? Rule)> Stems { get; set; } = [];

    /// <summary>The backup with some ranged records set to an end of their range or past it, each in a form of its kind.</summary>
    /// <param name="beyond">Gets the records that lie past their ranges: the game must refuse the backup.</param>
    private string RangedBackup(List<(string Key, string Value)> beyond)
    {
        var entries = JsonNode.Parse(Backup) as JsonObject ?? [];
        for (int changes = dice.Next(1, 7); changes > 0 && Rules.Count > 0; changes--)
        {
            (string key, RecordRule rule) = Rules.ElementAt(dice.Next(Rules.Count));
            if (Chance(0.1) && Stems.Where(stem => stem.Rule is not null).ToList() is { Count: > 0 } stems)
            {
                // The day that the date script told, most likely, so that the game reads the poster of the day.
                (string stem, RecordRule? daily) = Pick(stems);
                (key, rule) = (stem + Now.ToString("yyyy-MM-dd", Invariant), daily!);
            }
            bool isBeyond = Chance(0.6);
            string value = isBeyond ? Beyond(rule) : AtAnEnd(rule);
            beyond.RemoveAll(record => record.Key == key);
            if (isBeyond)
                beyond.Add((key, value));
            entries[saveCipher.Encrypt(key)] = saveCipher.Encrypt(value);
        }
        return entries.ToJsonString();
    }

    private string AtAnEnd(RecordRule rule)
    {
        if (rule.Names is { } names)
        {
            string[] all = [.. names.Order()];
            return rule.Separator is { } separator
                ? string.Join(separator, Enumerable.Range(0, 4).Select(_ => Pick(all)))
                : Pick(all);
        }
        BigInteger end = Chance(0.5) ? rule.Lowest : rule.Highest ?? BigInteger.Pow(10, dice.Next(1, 40));
        return Written(rule, end);
    }

    private string Beyond(RecordRule rule)
    {
        if (rule.Names is { } names)
        {
            string name = Pick([.. StrangeNames.Where(strange => !names.Contains(strange))]);
            return rule.Separator is { } separator ? string.Join(separator, names.Order().Take(3).Append(name)) : name;
        }
        List<BigInteger> beyond = [rule.Lowest - 1];
        if (rule.Highest is { } highest)
            beyond.AddRange([highest + 1, highest + dice.Next(2, 1000), .. FarBeyond.Where(far => far > highest)]);
        return Written(rule, Pick(beyond));
    }

    /// <summary>A gift of a ranged record, in a figure at an end of its range or past it.</summary>
    private (string Key, JsonNode Value) RangedGift()
    {
        (string key, RecordRule rule) = Rules.ElementAt(dice.Next(Rules.Count));
        string value = Chance(0.6) ? Beyond(rule) : AtAnEnd(rule);
        string digits = new([.. value.Where(letter => char.IsAsciiDigit(letter) || letter == '-')]);
        return (key, Chance(0.5) && digits.TryToLong(out long number) ? number : value);
    }

    /// <summary>In the form the game writes, or now and then as bare digits, which the game also reads.</summary>
    private string Written(RecordRule rule, BigInteger number) =>
        rule.Kinds.Contains(RecordRule.Digits) && Chance(0.3) ? number.ToText() : rule.Write(number);
}
