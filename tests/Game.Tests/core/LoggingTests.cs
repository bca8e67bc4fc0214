/*
 * Drives the game's logging from its settings resource to the finished line. The first two tests
 * swap the "Setting" resource and read what reaches the console through LogLines. The third
 * attaches a Recorder to a live logger to see the records themselves, with their stack frames. The
 * last builds a record by hand and checks its JSON and XML layout.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Xml.Linq;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Tests.Core;

public class LoggingTests : CoreTest
{
    /// <summary>
    /// The error below is logged to a category that the logger does not list, so it is missing from
    /// each expected text, even where all levels pass.
    /// </summary>
    [Theory]
    [InlineData("", "info warning")]
    [InlineData("<isWarnningEnable>false</isWarnningEnable>", "info")]
    [InlineData("<isActive>false</isActive>", "")]
    [InlineData("<loggerType>EDIT_ONLY</loggerType>", "")]
    public void A_logger_passes_only_its_levels_and_categories(string setting, string expected)
    {
        UseResource("Setting", $"""
            <ZLogSettingData><loggerList><ZLogger>{setting}
              <categoryStringList><string>Default</string><string>Unheard</string></categoryStringList><LogConsoleWriter/>
            </ZLogger></loggerList></ZLogSettingData>
            """);

        Debug.Log("info");
        Debug.LogWarning("warning");
        Debug.LogError(LogCategory.InGame, "other category");

        Assert.Equal(expected, string.Join(' ', LogLines).Replace(ZLogConsoleWriter.Prefix, ""));
    }

    /// <summary>
    /// With no settings the state stays FIRST and nothing is said. An unclosed root element gives
    /// LOAD_ERROR and a single complaint, although two messages are logged.
    /// </summary>
    [Theory]
    [InlineData(null, Debug.State.FIRST, 0)]
    [InlineData("<ZLogSettingData>", Debug.State.LOAD_ERROR, 1)]
    public void Without_readable_settings_the_game_goes_on_unlogged(string? settings, Debug.State state, int complaints)
    {
        UseResource("Setting", settings);

        Debug.Log("one");
        Debug.Log("two");

        Assert.Equal(state, Debug.state);
        Assert.Equal(complaints, LogLines.Count);
    }

    [Fact]
    public void A_record_begins_at_its_caller_and_an_uncaught_exception_at_its_thrower()
    {
        // Two resets in a row must not double the relay of exceptions: the list expected below
        // holds the fault just once.
        Debug.Reset();
        Debug.Reset();
        var writer = new Recorder();
        Debug.activeLoggerList[0].writerList.Add(writer);

        Debug.LogFormat("{0}", 0.5);
        // Must be absent from the records: an engine warning stays out, while the exception caught
        // by Guard comes in.
        EngineLog.Warning("not relayed");
        Game.CollectFaults(() => EngineLog.Guard(Explode));

        Assert.Equal(["0.5", "InvalidOperationException: boom"], writer.Records.Select(record => record.message));
        // The top frame must be the calling line in this test, not a frame inside the logger.
        Assert.Contains("Debug.LogFormat", writer.Records[0].stackDataList[0].sourceCode);
        Assert.Equal("LoggingTests.Explode", writer.Records[1].stackDataList[0].shortMethodName);
        Assert.Contains("\"boom\"", writer.Records[1].stackDataList[0].sourceCode);
    }

    [Fact]
    public void Lines_keep_their_layout_and_parse_whatever_the_message_holds()
    {
        var record = new ZLogData("plain", ZLogLevel.ERROR, LogCategory.InGame, null)
        {
            stackDataList = [new(@"C:\a.cs", "A()", 1), new("b.cs", "<B>b__0()", 2)],
        };

        Assert.Equal(
            """{ "index":"7", "level":"ERROR", "time":"09:00:00.0000", "category":"InGame", "message":"plain", """
            + """
              "stack":"C:\\a.cs Line:1 - A()\n-b.cs Line:2 - <B>b__0()\n" }
              """,
            record.ToJSONString(7));
        Assert.Equal(
            """<log index="7" level="ERROR" time="09:00:00.0000" category="InGame">plain"""
            + "\t<stack>C:\\a.cs Line:1 - A()</stack>\n\t<stack>-b.cs Line:2 - &lt;B&gt;b__0()</stack>\n</log>",
            record.ToXMLString(7));

        // Holds what could break either format: a quote, a closing tag, an ampersand, a backslash,
        // a line break and a NUL.
        record.message = "\"</log>\" & \\ 한글\n\0";
        Assert.Equal(record.message, JsonDocument.Parse(record.ToJSONString(0)).RootElement.GetProperty("message").GetString());
        // XML cannot carry the NUL, so the last character is left out. StartsWith is used because
        // Value also includes the text of the nested stack elements.
        Assert.StartsWith(record.message[..^1], XElement.Parse(record.ToXMLString(0)).Value);
    }

    /// <summary>
    /// Inlined, the method would lose its own stack frame, and the test looks for its name there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Explode() => throw new InvalidOperationException("boom");

    private sealed class Recorder : ZLogWriter
    {
        public List<ZLogData> Records { get; } = [];

        public override void Init() { }
        public override void SetDefault() { }
        public override void Write(ZLogData data) => Records.Add(data);
    }
}
