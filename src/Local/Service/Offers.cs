using System.Collections.Generic;
using System.IO;
using System.Text.Json;

namespace Zelvorn.Local.Service;

/// <param name="Message">By language code.</param>
/// <param name="ToEveryone">Sent to every account when it first looks; otherwise only to those it is queued for.</param>
internal sealed record MailOffer(Dictionary<string, string> Message, Dictionary<string, int> Goods, bool ToEveryone = true)
{
    public string MessageIn(string language) => Message.GetValueOrDefault(language) ?? Message["en"];
}

/// <summary>A code of the developer's older coupon script, which pays one kind of reward.</summary>
internal sealed record ScriptCoupon(string RewardType, int RewardValue);

/// <summary>What the local server gives away, as listed in offers.json. Goods are amounts by count key or product key.</summary>
internal sealed record Offers(
    Dictionary<string, MailOffer> Mail,
    Dictionary<string, int> PreRegistration,
    Dictionary<string, Dictionary<string, int>> Coupons,
    Dictionary<string, ScriptCoupon> ScriptCoupons)
{
    public static Offers Shipped { get; } = Read();

    /// <summary>A typed code in the form in which codes are listed.</summary>
    public static string Normalised(string code) => code.Trim().ToUpperInvariant();

    private static Offers Read()
    {
        using Stream file = typeof(Offers).Assembly.GetManifestResourceStream("offers.json")!;
        return JsonSerializer.Deserialize<Offers>(file, JsonSerializerOptions.Web)!;
    }
}
