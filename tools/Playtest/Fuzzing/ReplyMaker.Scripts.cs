/*
 * Builds the replies to the plain script paths. Make rolls a kind and calls Script, which gets
 * from Form a sound figure and a function that writes a reply around any figure; the kind then
 * decides whether that figure, a damaged one or something else is sent. The rolls come from the
 * shared dice, which Make reseeds for the request under its lock, so changing their number or
 * order changes what a seed replays.
 */
using System;
using System.Linq;
using System.Text;
using Zelvorn.Engine;

namespace Zelvorn.Playtest.Fuzzing;

// What the developer's plain scripts say: the time, the date, the time of day and the older coupons.
public sealed partial class ReplyMaker
{
    /// <summary>
    /// NewGame joins these paths to the loopback server's address. The leading slash is what makes
    /// Make choose Script over Service, so a new path needs it, and a case in Form unless a bare 1
    /// will do.
    /// </summary>
    public const string TimePath = "/time";
    public const string CalendarPath = "/calendar";
    public const string DatePath = "/date";
    public const string RewardPath = "/reward";
    public const string CouponPath = "/coupon";

    /// <summary>A login reward, and what time away can pay at most: 50 Zem for each of 44 soldiers.</summary>
    private const long LoginZem = 20, TimeAwayZem = 50 * 44;

    /// <summary>
    /// Trickle, slow, hang, reset and cut-short alter only the delivery: Make hands Script the
    /// valid kind for them, so they have no case there.
    /// </summary>
    private static readonly string[] ScriptKinds =
    [
        .. Twice(Valid, "missing", "extra", "wrong-type", "text-in-number", "huge", "negative", "fraction", "deep",
            "megabyte", "html", "error-status", "empty", "odd-headers", "not-utf8", "trickle", "reset", "cut-short"),
        "slow", "hang",
    ];

    /// <summary>The game's clock, which the time and the date are told by.</summary>
    public DateTimeOffset Now { get; set; }

    private Served Script(string path, string kind)
    {
        (string figure, Func<string, string> write) = Form(path);

        string text = kind switch
        {
            "missing" => write(""),
            "extra" => write(figure) + Pick(["<extra/>", " 12", "\n{\"a\":1}"]),
            "wrong-type" => Pick(["[1,2]", "{\"data\":[1]}", "{\"data\":{\"DATE\":5}}", "<date><a>1</a></date>", "true"]),
            "text-in-number" => write(Pick(["abc", "12a", "", " ", "0x1F"])),
            "huge" => write(Pick([new string('9', 40), "2147483648", "9223372036854775808", "1e400"])),
            "negative" => write(Pick(["-5", "-2147483648", "-1"])),
            "fraction" => write(Pick(["12.5", "1e3", "3,5"])),
            "deep" => string.Concat(Enumerable.Repeat("<a>", 20_000)) + string.Concat(Enumerable.Repeat("</a>", 20_000)),
            "megabyte" => write(new string('7', Megabyte)),
            "html" => Html,
            "empty" => "",
            _ => write(figure),
        };
        byte[] body = kind == "not-utf8" ? [0xff, 0xfe, 0xc3, 0x28, .. Encoding.UTF8.GetBytes(text)] : Encoding.UTF8.GetBytes(text);
        int status = kind == "error-status" ? Pick([500, 404, 503]) : 200;
        string headers = kind == "odd-headers" ? "Content-Type: text/plain; charset=nonsense\r\n" : "";
        // The Zem that CheckGrants will allow for this reply. A coupon's figure counts whatever
        // its reward type; for huge, a figure of 57 allows 57 + 2147483647 = 2147483704, which
        // fits because the sum is a long.
        long zem = path switch
        {
            RewardPath => LoginZem,
            TimePath => TimeAwayZem,
            CouponPath => Math.Max(0L, figure.TryToInt(out int value) ? value : 0) + (kind is "huge" ? int.MaxValue : 0),
            _ => 0,
        };
        return new Served(new Reply(body, status, ExtraHeaders: headers), "", "", [(null, zem)], Restores: false);
    }

    /// <summary>A script's figure, in order, and how its reply is written around a figure.</summary>
    private (string Figure, Func<string, string> Write) Form(string path)
    {
        switch (path)
        {
            // From 600 seconds behind the game's clock to 39,999 ahead, since the upper bound is
            // exclusive.
            case TimePath:
                return ((Now + TimeSpan.FromSeconds(dice.Next(-600, 40_000))).ToUnixTimeSeconds().ToText(), figure => figure);
            case CalendarPath:
                return (Now.ToString("yyyy-MM-dd HH", Invariant), figure => "{\"data\":{\"DATE\":\"" + figure + "\"}}");
            case DatePath:
                return (Now.AddDays(dice.Next(2)).ToString("yyyy-MM-dd", Invariant), figure => $"<date>{figure}</date>");
            case RewardPath:
                return (Pick([359, 360, 479, 480, 800, 1200, 1289, 1290, dice.Next(1440)]).ToText(), figure => figure);
            case CouponPath:
                // Rolled outside the writer, so that writing another figure keeps the same coupon.
                // The refusal below ignores its figure, so kinds that change only the figure leave
                // it whole.
                string number = "C" + dice.Next(30).ToText(), type = Pick(["ALL", "ONE"]);
                string reward = Pick(["ZEM", "FOOD", "GOLD", "STAT", "X"]);
                return Chance(0.8)
                    ? (dice.Next(1, 100).ToText(), figure => $"<coupon><error>0</error><errortext></errortext><coupon_number>{number}"
                        + $"</coupon_number><coupon_type>{type}</coupon_type><reward_type>{reward}</reward_type>"
                        + $"<reward_value>{figure}</reward_value></coupon>")
                    : ("1", _ => "<coupon><error>1</error><errortext>No such coupon</errortext></coupon>");
            default:
                return ("1", figure => figure);
        }
    }

    private static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;
}
