/*
 * Runs the log writers against real files, popups and loopback sockets, and reads back what
 * arrives with independent parsers. A headless game supplies the clock, the frames and the log in
 * which the writers report their own failures. The socket and spreadsheet tests write records
 * first and then step the game until the other side has received them, since delivery goes on
 * across frames. A small web server on a background thread plays the spreadsheet script and queues
 * each request for the test to inspect.
 */
using System;
using System.Formats.Nrbf;
using System.IO;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;
using System.Web;
using System.Xml.Linq;
using Xunit;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Devtools;

public sealed class LogWriterTests : IDisposable
{
    /// <summary>
    /// Quotes, markup characters, NULs, a line break and Korean letters each need care in at least
    /// one of the formats, so a record that survives intact shows that its writer escapes them.
    /// </summary>
    private const string Reply = "{\"detail\":\"<a & 'b'>\"}\0\0\n한글";

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ZLogFileWriter.LogFileType.JSON)]
    [InlineData(ZLogFileWriter.LogFileType.XML)]
    public void A_log_file_is_a_whole_document_after_every_record_also_when_a_second_writer_adds_to_it(
        ZLogFileWriter.LogFileType type)
    {
        // The count rises in the inner loop. The first writer takes it from 0 to 2, and the second
        // must find those 2 records on opening the file and go on to 4.
        for (int records = 0; records < 4;)
        {
            using var writer = new ZLogFileWriter { logFileType = type };
            writer.Init();
            Assert.Equal(records, CountRecords(writer.FilePath));
            for (int i = 0; i < 2; i++)
            {
                writer.Write(Record(Reply));
                Assert.Equal(++records, CountRecords(writer.FilePath));
            }
        }

        // Parsing the whole file fails if its closing part is missing. For JSON a record counts
        // when its message came back unchanged; for XML the elements are counted.
        int CountRecords(string path) => type == ZLogFileWriter.LogFileType.XML
            ? XElement.Load(path).Elements().Count()
            : JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("root").EnumerateArray()
                .Count(record => record.GetProperty("message").GetString() == Reply);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_never_thrown_at_the_game()
    {
        // Init and Write both meet the missing folder, and together they may log a single error.
        using var writer = new ZLogFileWriter { logPath = "no such folder/$TIME" };
        writer.Init();
        writer.Write(Record("lost"));
        Assert.Single(game.Log.Latest, entry => entry.Kind == LogKind.Error);
    }

    [Fact]
    public void Each_error_and_nothing_else_opens_a_popup()
    {
        var writer = new ZLogPopupWriter();
        writer.Init();
        // Records arrive from several threads at once. The popups are looked for after the game
        // has stepped, and two errors with one warning must give two of them.
        Parallel.ForEach([ZLogLevel.ERROR, ZLogLevel.WARNING, ZLogLevel.ERROR], level => writer.Write(Record("oh", level)));
        game.Step(2);
        Assert.Equal(2, game.FindAll("[ZAssist LogPopup]").Count);
        game.ClickConsole("X");
        Assert.Single(game.FindAll("[ZAssist LogPopup]"));
    }

    [Fact]
    public async Task A_receiver_decodes_the_records_in_order_and_its_leaving_turns_the_writer_off()
    {
        // Port 0 lets the system pick a free port, which is then read back for the writer.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var writer = new ZLogSocketWriter { ip = "127.0.0.1", port = ((IPEndPoint)listener.LocalEndpoint).Port };
        writer.Init();
        // Both records are written before the receiver accepts the connection, so neither may be
        // lost while it is being set up.
        writer.Write(Record(Reply));
        writer.Write(new ZLogData("second", ZLogLevel.ERROR, LogCategory.InGame, null) { exception = new IOException("full") });

        Task<ClassRecord[]> receiving = Task.Run(() =>
        {
            using TcpClient peer = listener.AcceptTcpClient();
            using var reader = new BinaryReader(peer.GetStream());
            return new[] { Decode(reader), Decode(reader) };
        });
        // The game has to keep stepping while the receiver waits. Awaiting the task straight away
        // would stop the frames that the writer may depend on.
        RunUntil(() => receiving.IsCompleted);
        ClassRecord[] records = await receiving;

        Assert.Equal([Reply, "second"], records.Select(record => record.GetString("message")));
        Assert.Equal(game.Options.StartTime.DateTime, records[0].GetDateTime("date"));
        // The serialised form of an enum keeps its number in a field called value__.
        Assert.Equal(4, records[1].GetClassRecord("level")!.GetInt32("value__"));
        Assert.Equal("full", records[1].GetClassRecord("exception")!.GetString("Message"));
        // A List is serialised with its backing array in _items. The first frame must be the
        // caller in this file, not a method of the logger.
        var frames = (SZArrayRecord<SerializationRecord>)records[1].GetClassRecord("stackDataList")!.GetArrayRecord("_items")!;
        Assert.EndsWith("LogWriterTests.cs", ((ClassRecord)frames.GetArray()[0]!).GetString("filePath"));

        // A write to a connection that the peer has closed can still succeed at first, so records
        // are sent until the failure is noticed. However many that takes, one warning is logged.
        RunUntil(() =>
        {
            writer.Write(Record("to nobody"));
            return ZClientSocketManager.instance.IsFailed;
        });
        Assert.Single(game.Log.Latest, entry => entry.Kind == LogKind.Warning);

        // Each record is preceded by its length as a four-byte integer, which tells where it ends
        // in the stream.
        static ClassRecord Decode(BinaryReader reader) =>
            NrbfDecoder.DecodeClassRecord(new MemoryStream(reader.ReadBytes(reader.ReadInt32())));
    }

    /// <summary>
    /// A good opening takes 1 GET, then 3 POSTs: one for the machine and two for the records. A
    /// status of 500 leads to 5 GETs before the writer gives up, and a reply that is not JSON ends
    /// it after the first.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":200,\"id\":\"abc\"}", 1, 3, LogWriterState.READY)]
    [InlineData("{\"status\":500}", 5, 0, LogWriterState.ERROR)]
    [InlineData("<html>", 1, 0, LogWriterState.ERROR)]
    public void A_sheet_is_opened_once_and_then_gets_the_machine_and_each_record(
        string opening, int gets, int posts, LogWriterState state)
    {
        using var script = new SheetScript(opening);
        var writer = new ZLogSpreadsheetWriter { scriptURL = script.Address, logPath = "a&b/c d" };
        writer.Init();
        writer.Write(Record("first"));
        writer.Write(Record(Reply));
        RunUntil(() => script.Requests.Count == gets + posts && writer.state == state);

        var requests = script.Requests.Select(HttpUtility.ParseQueryString).ToList();
        Assert.All(requests.Take(gets), query => Assert.Equal("a&b/c d", query["path"]));
        Assert.All(requests.Skip(gets), form => Assert.Equal("abc", form["id"]));
        // The types are sorted before comparing, so the order of arrival does not matter. With no
        // posts expected, both sides are empty.
        Assert.Equal(new[] { "ADDITION", "LOG", "LOG" }.Take(posts), requests.Skip(gets).Select(form => form["type"]).Order());
    }

    private static ZLogData Record(string message, ZLogLevel level = ZLogLevel.INFO) =>
        new(message, level, LogCategory.Default, null);

    /// <summary>Real sockets need real time, so the game's clock must not race ahead of them into a time-out.</summary>
    private void RunUntil(Func<bool> condition) => game.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 15));

    /// <summary>A web script on loopback that keeps the query or form of each request.</summary>
    private sealed class SheetScript : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public SheetScript(string reply)
        {
            listener.Start();
            new Thread(() => Serve(reply)) { IsBackground = true }.Start();
        }

        public string Address => $"http://{listener.LocalEndpoint}/script";
        public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = new();

        public void Dispose() => listener.Dispose();

        /// <summary>
        /// Answers one connection at a time until Dispose closes the listener, which makes the
        /// waiting accept throw and ends the thread.
        /// </summary>
        private void Serve(string reply)
        {
            try
            {
                while (true)
                    Answer(listener.AcceptTcpClient(), reply);
            }
            catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
            {
                // The test is over.
            }
        }

        private void Answer(TcpClient peer, string reply)
        {
            using var reader = new StreamReader(peer.GetStream());
            // From "GET /script?path=x HTTP/1.1" this takes the second word and then what follows
            // the question mark, "path=x".
            string query = reader.ReadLine()!.Split(' ')[1].Split('?')[^1];
            char[] body = [];
            // Headers end at the first empty line. The body gets its size from Content-Length and
            // stays empty for a request without one.
            while (reader.ReadLine() is { Length: > 0 } header)
                body = header.Split(": ") is ["Content-Length", string length] ? new char[length.ToInt()] : body;
            if (body.Length > 0)
                reader.ReadBlock(body);
            Requests.Enqueue(body.Length > 0 ? new string(body) : query);
            // The length counts characters, which equals the bytes sent because the replies used
            // here are ASCII.
            peer.GetStream().Write(
                Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
            peer.Dispose();
        }
    }
}
