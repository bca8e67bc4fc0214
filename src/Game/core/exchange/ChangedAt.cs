using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Exchanges;

/// <summary>
/// Where a change to goods came from: the first caller outside the counts and the exchanges, which is where a defect that
/// the book finds was made. Read only once one is found, as walking the stack is slow.
/// </summary>
public static class ChangedAt
{
    public static string Caller()
    {
        StackFrame? caller = new StackTrace(fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => !IsStore(frame.GetMethod()?.DeclaringType));
        if (caller?.GetMethod() is not { } method)
            return "an unknown caller";
        string place = caller.GetFileName() is { } file ? $" ({Path.GetFileName(file)}:{caller.GetFileLineNumber()})" : "";
        Type? type = method.DeclaringType;
        while (type is { DeclaringType: { } outer } && type.Name.StartsWith('<'))
            type = outer;
        return $"{type?.Name}.{Written(method.Name)}{place}";
    }

    /// <summary>A lambda's or a local function's method is named after the one it is written in, as "&lt;Buy&gt;b__3_0".</summary>
    private static string Written(string _name) =>
        _name.StartsWith('<') && _name.IndexOf('>') is > 1 and int end ? _name[1..end] : _name;

    // Lambdas and iterators are compiled into types nested in the one that wrote them.
    private static bool IsStore(Type? _type) =>
        _type is null
        || _type.Namespace == typeof(ChangedAt).Namespace
        || _type == typeof(Counts)
        || _type == typeof(csCashItemInfoManager)
        || (_type.DeclaringType is { } outer && IsStore(outer));
}
