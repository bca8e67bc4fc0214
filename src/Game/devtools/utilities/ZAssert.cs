/*
 * Checks conditions and answers with a bool, so a caller can turn back on false, as ZCoroutiner
 * does with a null sequence. The public methods reduce their input to a condition and a text, and
 * Check does the reporting.
 */
using System;
using System.Diagnostics.CodeAnalysis;
using System.Linq;
using System.Runtime.CompilerServices;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using StackFrame = System.Diagnostics.StackFrame;

namespace Zelvorn.Game.Devtools.Utilities;

/// <summary>
/// Assertions that warn with their caller's position instead of throwing. A developer may have them pause the game.
/// </summary>
public static class ZAssert
{
    /// <summary>
    /// An object that is destroyed but still referenced counts as null.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool AssertNotNull([NotNullWhen(true)] object? _obj, string _assertString, bool _pauseEnable = false) =>
        Check(_obj is not (null or IDestroyable { IsDestroyed: true }), _assertString, _pauseEnable);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool Assert(bool _assertion, string _assertString, bool _pauseEnable = false) =>
        Check(_assertion, _assertString, _pauseEnable);

    /// <summary>
    /// Only the exception's message is used; it is not thrown.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool Assert(bool _assertion, Exception _exception, bool _pauseEnable = false) =>
        Check(_assertion, _exception.Message, _pauseEnable);

    private static bool Check(bool _holds, string _text, bool _pauseEnable)
    {
        if (_holds)
            return true;
        // The first frame outside this class is the caller, however many frames of its own lie
        // above it. Without debug symbols the file name is empty and the line is 0.
        StackFrame caller = new System.Diagnostics.StackTrace(fNeedFileInfo: true).GetFrames()
            .First(frame => frame.GetMethod()?.DeclaringType != typeof(ZAssert));
        EngineLog.Warning($"[{caller.GetMethod()?.DeclaringType}] {caller.GetMethod()?.Name}() : {_text}"
            + $"\nFile -> {caller.GetFileName()} ({caller.GetFileLineNumber().ToText()})");
        if (_pauseEnable && App.IsDeveloper)
            Debug.Break();
        return false;
    }
}
