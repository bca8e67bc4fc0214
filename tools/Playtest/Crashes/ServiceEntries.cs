using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Microsoft.Data.Sqlite;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Save;
using Zelvorn.Local;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>
/// What the stand-in service and store keep of the player's exchanges, in their database in the data folder, as figures:
/// the codes spent, the mails confirmed, and the store's orders charged and finished. Each that a flow changes is watched
/// as a price, besides the flow's own measures: what the other side has settled must stand with the goods in the save.
/// The other side is told of goods only once the save that holds them is on the disk, so a code, a mail or an order counts
/// as settled too once the save holds its receipt: then the game never takes it again, and tells the other side in its turn.
/// </summary>
public static class ServiceEntries
{
    /// <summary>Each figure's name begins with its heading, and ends with the code, mail or product it counts.</summary>
    private static readonly Figure[] Figures =
    [
        new("code spent ", "spent_coupons", "SELECT code, code, 1 FROM spent_coupons", ExchangeKinds.CouponReceiptStem),
        new("code spent ", "answered_coupons", "SELECT code, code, 0 FROM answered_coupons", ExchangeKinds.CouponReceiptStem),
        new("mail confirmed ", "mail", "SELECT offer, id, is_deleted FROM mail", ExchangeKinds.Mail.ReceiptStem),
        new("order charged ", "orders", "SELECT product, id, 1 FROM orders", ""),
        new("order finished ", "orders", "SELECT product, id, is_finished FROM orders", ExchangeKinds.StoreOrder.ReceiptStem),
    ];

    /// <summary>Seconds to wait for the stand-in, which may be answering the game, to let go of the file.</summary>
    private const int BusySeconds = 10;

    /// <summary>The figures of the game that runs, whose save tells the receipts it holds.</summary>
    public static Dictionary<string, BigInteger> Read(HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        var figures = new Dictionary<string, BigInteger>();
        string path = Path.Combine(game.DataFolder, Database.FileName);
        if (!File.Exists(path))
            return figures;
        // Not read-only: a file that a kill left in the middle of a change is rolled back as it is opened, as the stand-in's is.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        };
        using var connection = new SqliteConnection(address.ToString());
        connection.Open();
        HashSet<string> tables =
            [.. Rows(connection, "SELECT name, name, 0 FROM sqlite_master WHERE type = 'table'").Select(row => row.Name)];
        foreach (Figure figure in Figures.Where(figure => tables.Contains(figure.Table)))
        {
            foreach ((string name, string id, bool isSettled) in Rows(connection, figure.Query))
            {
                bool isHeld = figure.ReceiptStem != "" && Saved.Has(figure.ReceiptStem + id);
                string key = figure.Heading + name;
                figures[key] = figures.GetValueOrDefault(key) + (isSettled || isHeld ? 1 : 0);
            }
        }
        return figures;
    }

    /// <summary>A price for each figure that differs, and where it stood before.</summary>
    public static IEnumerable<(Measure Measure, BigInteger Before)> Changed(
        Dictionary<string, BigInteger> before, Dictionary<string, BigInteger> after)
    {
        foreach (string name in before.Keys.Union(after.Keys).Order(StringComparer.Ordinal))
        {
            BigInteger from = before.GetValueOrDefault(name), to = after.GetValueOrDefault(name);
            if (from != to)
                yield return (new Measure(name, Role.Price, probe => Read(probe.Game).GetValueOrDefault(name)), from);
        }
    }

    private static List<(string Name, string Id, bool IsSettled)> Rows(SqliteConnection connection, string query)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = query;
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<(string, string, bool)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetValue(1).ToString() ?? "", !reader.IsDBNull(2) && reader.GetInt64(2) != 0));
        return rows;
    }

    /// <param name="Query">Gives the name that the figure counts, the id of its receipt, and whether it is settled.</param>
    /// <param name="ReceiptStem">The start of the save's key of a receipt of it, or nothing if no receipt settles it.</param>
    private sealed record Figure(string Heading, string Table, string Query, string ReceiptStem);
}
