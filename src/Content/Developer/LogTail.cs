/*
 * Collects log messages from any thread and shows them on a fixed set of labels. Take only puts a
 * message in the concurrent queue; OnLateUpdate empties it, wraps the text and writes the labels,
 * so the labels and the plain queue are touched in the update alone. Whoever builds the component
 * fills Lines, from the oldest line to the newest.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Content.Developer;

/// <summary>Shows the latest lines of the log, the newest at the bottom.</summary>
public sealed class LogTail : Component
{
    /// <summary>A character outside ASCII counts as two.</summary>
    private const int LineLength = 58;

    // Worker threads log too.
    private readonly ConcurrentQueue<string> arrived = new();
    private readonly Queue<string> shown = new();

    public List<Label> Lines { get; } = [];

    protected override void OnCreate() => EngineLog.Received += Take;

    /// <summary>
    /// The event would otherwise keep this component referenced, and go on feeding it, after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => EngineLog.Received -= Take;

    protected override void OnLateUpdate()
    {
        if (arrived.IsEmpty)
            return;
        while (arrived.TryDequeue(out string? message))
        {
            foreach (string line in message.Split('\n').SelectMany(Wrap))
                shown.Enqueue(line);
        }
        // What remains is at most one line for each label, and with no labels nothing is kept.
        while (shown.Count > Lines.Count)
            shown.Dequeue();
        // Zip stops at the shorter side, so labels beyond the stored lines are left as they are.
        foreach ((Label label, string line) in Lines.Zip(shown))
            label.Text = line;
    }

    private void Take(LogEntry entry) =>
        arrived.Enqueue(entry.Message.Replace(ZLogConsoleWriter.Prefix, "", StringComparison.Ordinal));

    /// <summary>Breaks anywhere, as a terminal does: cipher texts and JSON have no spaces.</summary>
    private static IEnumerable<string> Wrap(string text)
    {
        var line = new StringBuilder();
        int length = 0;
        // Control characters, such as the carriage return left by a Windows line end, are dropped
        // and take no width.
        foreach (Rune letter in text.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            // The width is checked before a letter is added, so a wide letter at 57 still fits on
            // the line and makes it 59.
            if (length >= LineLength)
            {
                yield return line.ToString();
                line.Clear();
                length = 0;
            }
            line.Append(letter.ToString());
            length += letter.IsAscii ? 1 : 2;
        }
        // This also yields an empty line for empty text, so blank lines in a message are kept.
        yield return line.ToString();
    }
}
