using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Microsoft.Data.Sqlite;
using Zelvorn.Local;

namespace Zelvorn.Playtest.Crashes;

/// <summary>
/// What the stand-in service and store keep of the player's exchanges, in their database in the data folder, as figures:
/// the codes spent, the mails confirmed, and the store's orders charged and finished. Each that a flow changes is watched
/// as a price, besides the flow's own measures: what the other side has settled must stand with the goods in the save.
/// </summary>
public static class ServiceEntries
{
    /// <summary>Each figure's name begins with its heading, and ends with the code, mail or product it counts.</summary>
    private static readonly (string Heading, string Table, string Query)[] Figures =
    [
        ("code spent ", "spent_coupons", "SELECT code, COUNT(*) FROM spent_coupons GROUP BY code"),
        ("mail confirmed ", "mail", "SELECT offer, SUM(is_deleted) FROM mail GROUP BY offer"),
        ("order charged ", "orders", "SELECT product, COUNT(*) FROM orders GROUP BY product"),
        ("order finished ", "orders", "SELECT product, SUM(is_finished) FROM orders GROUP BY product"),
    ];

    /// <summary>Seconds to wait for the stand-in, which may be answering the game, to let go of the file.</summary>
    private const int BusySeconds = 10;

    public static Dictionary<string, BigInteger> Read(string dataFolder)
    {
        var figures = new Dictionary<string, BigInteger>();
        string path = Path.Combine(dataFolder, Database.FileName);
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
        HashSet<string> tables = [.. Rows(connection, "SELECT name, 0 FROM sqlite_master WHERE type = 'table'").Select(row => row.Name)];
        foreach ((string heading, string table, string query) in Figures.Where(figure => tables.Contains(figure.Table)))
        {
            foreach ((string name, long count) in Rows(connection, query))
                figures[heading + name] = count;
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
                yield return (new Measure(name, Role.Price, probe => Read(probe.Game.DataFolder).GetValueOrDefault(name)), from);
        }
    }

    private static List<(string Name, long Count)> Rows(SqliteConnection connection, string query)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = query;
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<(string, long)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.IsDBNull(1) ? 0 : reader.GetInt64(1)));
        return rows;
    }
}
