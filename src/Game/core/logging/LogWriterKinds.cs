using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Zelvorn.Game.Core.Logging;

/// <summary>The writers that the logger settings can name, found once by their <see cref="LogWriterAttribute"/>.</summary>
public static class LogWriterKinds
{
    private static readonly (Type Kind, LogWriterAttribute Mark)[] Marked = [.. typeof(ZLogWriter).Assembly.GetTypes()
        .Where(kind => kind.IsSubclassOf(typeof(ZLogWriter)) && !kind.IsAbstract)
        .Select(kind => (kind, mark: kind.GetCustomAttribute<LogWriterAttribute>()))
        .Where(found => found.mark is not null)
        .Select(found => (found.kind, found.mark!))];

    /// <summary>By the element that names them in the settings.</summary>
    public static IReadOnlyDictionary<string, Type> ByElement { get; } =
        Marked.ToDictionary(marked => marked.Mark.Element, marked => marked.Kind);

    /// <summary>A new writer to the on-screen console.</summary>
    public static ZLogWriter NewOnScreen() => (ZLogWriter)Activator.CreateInstance(
        Marked.Single(marked => marked.Mark.IsOnScreen).Kind)!;
}
