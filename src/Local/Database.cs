using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Data.Sqlite;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local;

/// <summary>
/// The file in which the stand-ins keep what a server would. It is open only while a statement runs, so any thread may use it
/// and nothing has to be closed. Statements name their values $0, $1 and so on. A change of which nothing is reported back
/// is written behind the frame, and every other statement waits for those before it.
/// </summary>
public sealed class Database(string dataFolder, IWriteBehind writes)
{
    public const string FileName = "local-services.db";

    private const string Schema = """
        BEGIN;
        CREATE TABLE IF NOT EXISTS backups (user TEXT PRIMARY KEY, save TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS mail (
            id INTEGER PRIMARY KEY, user TEXT NOT NULL, offer TEXT NOT NULL, is_deleted INTEGER NOT NULL DEFAULT 0,
            UNIQUE (user, offer));
        CREATE TABLE IF NOT EXISTS spent_coupons (user TEXT NOT NULL, code TEXT NOT NULL, PRIMARY KEY (user, code));
        CREATE TABLE IF NOT EXISTS answered_coupons (user TEXT NOT NULL, code TEXT NOT NULL, PRIMARY KEY (user, code));
        CREATE TABLE IF NOT EXISTS orders (id TEXT PRIMARY KEY, product TEXT NOT NULL, is_finished INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS achievements (id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS scores (leaderboard TEXT PRIMARY KEY, best INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS saved_games (title TEXT PRIMARY KEY, json TEXT NOT NULL);
        COMMIT;
        """;

    private readonly string address =
        new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataFolder, FileName), Pooling = false }.ToString();

    private volatile bool hasSchema;

    /// <summary>Runs something that uses the file; a damaged or unwritable file gives an error instead of a value.</summary>
    public static Outcome<T> Attempt<T>(Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (SqliteException error)
        {
            EngineLog.Warning($"{FileName} cannot be used: {error.Message}");
            return new Outcome<T>(null, error.Message, error.SqliteErrorCode);
        }
    }

    /// <summary>
    /// The same for a change of which nothing is reported back. Opening the file and committing take tens of milliseconds,
    /// which a frame cannot spare.
    /// </summary>
    public void TryExecute(string sql, params object[] values) =>
        writes.Queue(() => Attempt<object>(() => RunNow(sql, values, command => command.ExecuteNonQuery())));

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object[] values) => Run(sql, values, command =>
    {
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    });

    /// <summary>The first column of every row.</summary>
    public List<string> Texts(string sql, params object[] values) => Query(sql, row => row.GetString(0), values);

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        writes.Drain();
        return RunNow(sql, values, execute);
    }

    private T RunNow<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        using var connection = new SqliteConnection(address);
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        if (!hasSchema)
        {
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            hasSchema = true;
        }

        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue("$" + i.ToText(), values[i]);
        return execute(command);
    }
}
