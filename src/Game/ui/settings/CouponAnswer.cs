using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Ui.Settings;

/// <summary>What the developer's coupon script answers: XML whose values are told apart by position.</summary>
public abstract record CouponAnswer
{
    /// <summary>
    /// Null for an answer that is not XML, is too short, or holds no number where one belongs. A gift is a 32-bit number of
    /// 0 or more, as a mail's is: a script that went wrong takes nothing away and pays no million digits.
    /// </summary>
    public static CouponAnswer? Parse(string _xml) => ValuesOf(_xml) switch
    {
        [var error, var reason, ..] when error.TryToInt(out int code) && code != 0 => new Refused(reason),
        ["0", _, var number, var type, var rewardType, var value, ..] when value.TryToInt(out int amount) && amount >= 0 =>
            new Accepted(number, type == "ALL", rewardType, amount),
        _ => null,
    };

    private static string[] ValuesOf(string _xml) =>
        ScriptXml.Parse(_xml) is { } root ? [.. root.Elements().Select(element => element.Value)] : [];

    public sealed record Refused(string Reason) : CouponAnswer;

    /// <param name="IsForEveryone">The script never marks such a code as spent, so the save has to.</param>
    public sealed record Accepted(string Number, bool IsForEveryone, string RewardType, BigInteger Amount) : CouponAnswer;
}
