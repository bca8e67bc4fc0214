using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>One frame of a log record's call stack.</summary>
public sealed class ZLogStackData
{
    private const int ExcerptRadius = 2;

    public string filePath;
    public string shortMethodName;
    public string fullMethodName;
    public int line;

    /// <summary>Toggled by the log viewer.</summary>
    public bool isShowSourceCode;

    // Most records are never looked at, so a source file is only opened when somebody asks.
    private readonly Lazy<string?> mExcerpt;

    public ZLogStackData(StackFrame _frame)
        : this(_frame.GetFileName() ?? "", _frame.GetMethod()?.Name ?? "", _frame.GetFileLineNumber()) => fullMethodName += "()";

    public ZLogStackData(string _filePath, string _methodName, int _line)
    {
        (filePath, fullMethodName, line) = (_filePath, _methodName, _line);
        shortMethodName = _methodName.Split(" (")[0];
        mExcerpt = new(() => GetSourceCode(filePath, line, ExcerptRadius));
    }

    /// <summary>The lines around this frame's, where the source file is at hand.</summary>
    public string? sourceCode => mExcerpt.Value;

    public bool isEnableSourceCode => !string.IsNullOrEmpty(sourceCode);

    /// <summary>Numbered lines around one that is marked up for the viewer; null when the file cannot be read.</summary>
    public static string? GetSourceCode(string? _filePath, int _line, int _extentionLine)
    {
        if (!File.Exists(_filePath))
            return null;

        int last = _line + _extentionLine;
        var excerpt = new StringBuilder();
        try
        {
            foreach (var (index, text) in File.ReadLines(_filePath).Index().Take(last).Skip(_line - _extentionLine - 1))
            {
                int number = index + 1;
                string numbered = $"{number.ToText()}: {text}";
                excerpt.Append(number == _line ? $"<b><size=13><color=white>{numbered}</color></size></b>" : numbered);
                excerpt.Append(number < last ? "\n" : "");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return excerpt.ToString();
    }
}
