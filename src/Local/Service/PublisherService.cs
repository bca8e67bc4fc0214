using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Local.Service;

/// <summary>The six functions of the publisher's service, for the game and for the library's samples.</summary>
internal sealed class PublisherService(GameSettings settings, Database database)
{
    /// <returns>The enciphered reply; null for a call that is malformed, or not made with the password of its service.</returns>
    public string? Call(Dictionary<string, string> form)
    {
        string? password = form.GetValueOrDefault("serviceName") switch
        {
            ServiceProtocol.GameServiceName => settings.ServicePassword,
            ServiceProtocol.LibraryServiceName => settings.LibraryPassword,
            _ => null,
        };
        if (password is null || Decipher(form, password) is not { } json)
            return null;
        if (ServiceReply.Parse(json) is not { IsObject: true } argument)
            return null;

        JsonObject? reply = form.GetValueOrDefault("function") switch
        {
            ServiceProtocol.CryptTest => new() { ["success"] = true, ["detail"] = JsonNode.Parse(json) },
            // The samples' password opens no player's data.
            _ when form["serviceName"] != ServiceProtocol.GameServiceName => null,
            ServiceProtocol.UserDataBackup => BackUp(argument["uid"], argument.Text("data")),
            ServiceProtocol.UserDataRestore => Restore(argument["uid"]),
            ServiceProtocol.GetMailList => ListMail(argument["userId"]),
            ServiceProtocol.ConfirmMail => ConfirmMail(argument["mailId"], isDeleted: argument["isDel"] == "1"),
            ServiceProtocol.ConfirmCoupon => Redeem(argument["userId"], Offers.Normalised(argument.Text("coupon"))),
            _ => null,
        };
        return reply is null ? null : PayloadCipher.AESEncrypt256(reply.Compact(), password, PayloadCipher.BlockSize);
    }

    /// <summary>The argument of a call. Its announced length tells it from the cipher's zero fill.</summary>
    private static string? Decipher(Dictionary<string, string> form, string password)
    {
        try
        {
            string plain = PayloadCipher.AESDecrypt256(form.GetValueOrDefault("data", ""), password, PayloadCipher.BlockSize);
            return form.GetValueOrDefault("length").TryToInt(out int length) && length >= 0 && length <= plain.Length
                ? plain[..length]
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static JsonObject Verdict(bool isSuccess) => new() { ["success"] = isSuccess ? "true" : "false" };

    private JsonObject BackUp(string user, string save)
    {
        bool isKept = user != "" && database.Execute("INSERT OR REPLACE INTO backups VALUES ($0, $1)", user, save) > 0;
        if (isKept)
            SpendReceivedCodes(user, save);
        return Verdict(isKept);
    }

    private JsonObject Restore(string user) => database.Texts("SELECT save FROM backups WHERE user = $0", user) is [string save]
        ? new() { ["success"] = "true", ["info"] = 0, ["detail"] = save }
        : new() { ["success"] = "true", ["info"] = 1, ["detail"] = "null" };

    /// <summary>
    /// Every account is sent each mail of the offers that goes to everyone once, when it first looks; the others come only
    /// where a row of the database queues them.
    /// </summary>
    private JsonObject ListMail(string user)
    {
        if (user != "")
        {
            foreach (string offer in Offers.Shipped.Mail.Where(mail => mail.Value.ToEveryone).Select(mail => mail.Key))
                database.Execute("INSERT OR IGNORE INTO mail (user, offer) VALUES ($0, $1)", user, offer);
        }

        var waiting = database.Query(
            "SELECT id, offer FROM mail WHERE user = $0 AND NOT is_deleted ORDER BY id",
            row => (Id: row.GetInt64(0), Offer: Offers.Shipped.Mail.GetValueOrDefault(row.GetString(1))),
            user);
        var result = new JsonArray();
        foreach ((long id, MailOffer? offer) in waiting)
        {
            if (offer is null)
                continue;
            string message = offer.MessageIn(App.TextLanguage);
            result.Add(new JsonObject { ["mailId"] = id, ["message"] = message, ["item"] = Goods(offer.Goods) });
        }
        return new JsonObject { ["result"] = result };
    }

    private JsonObject ConfirmMail(string mailId, bool isDeleted) =>
        Verdict(database.Execute("UPDATE mail SET is_deleted = is_deleted OR $1 WHERE id = $0", mailId, isDeleted) > 0);

    /// <summary>
    /// A code pays its goods once to each player. It is spent only when a backup of the player's save holds its receipt:
    /// until then the game may have died before it kept the goods, and the same code pays them again.
    /// </summary>
    private JsonObject Redeem(string user, string code)
    {
        Dictionary<string, int>? goods = code == Offers.Normalised(settings.PreRegistrationCoupon)
            ? Offers.Shipped.PreRegistration
            : Offers.Shipped.Coupons.GetValueOrDefault(code);
        if (goods is null || user == "" || IsSpent(user, code))
            return Verdict(false);
        database.Execute("INSERT OR IGNORE INTO answered_coupons VALUES ($0, $1)", user, code);
        return new JsonObject { ["success"] = "true", ["item"] = Goods(goods) };
    }

    private bool IsSpent(string user, string code) =>
        database.Texts("SELECT code FROM spent_coupons WHERE user = $0 AND code = $1", user, code).Count > 0;

    private void SpendReceivedCodes(string user, string save)
    {
        List<string> answered = database.Texts("SELECT code FROM answered_coupons WHERE user = $0", user);
        if (answered.Count == 0 || ReceiptReader.Of(settings, save) is not { } receipts)
            return;
        foreach (string code in answered.Where(code => receipts.Holds(ExchangeKinds.CouponReceiptStem + code)))
        {
            database.Execute("INSERT OR IGNORE INTO spent_coupons VALUES ($0, $1)", user, code);
            database.Execute("DELETE FROM answered_coupons WHERE user = $0 AND code = $1", user, code);
        }
    }

    private static JsonObject Goods(Dictionary<string, int> goods) =>
        new(goods.Select(item => KeyValuePair.Create(item.Key, (JsonNode?)item.Value)));
}
