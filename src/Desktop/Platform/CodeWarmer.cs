using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Compiles the game's own code on a worker before it first runs. The first opening of a popup spent 15 to 35 ms of its
/// frame compiling its rules and its template; once compiled, building it takes 2 to 9 ms.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Assemblies =
        [typeof(Runtime).Assembly, typeof(csPopupController).Assembly, typeof(ContentCatalog).Assembly];

    public static void Start() => new Thread(() => CompileAll())
    { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();

    /// <summary>Some 7000 methods: under a second of one core, and some 6 MB of code, most of which play compiles anyway.</summary>
    /// <returns>How many were compiled.</returns>
    public static int CompileAll()
    {
        int compiled = 0;
        foreach (Assembly assembly in Assemblies)
        {
            foreach (Type type in assembly.GetTypes())
                compiled += Compile(type);
        }
        return compiled;
    }

    private static int Compile(Type type)
    {
        // An open generic has no code until it is given its type arguments.
        if (type.ContainsGenericParameters)
            return 0;
        int compiled = 0;
        foreach (MethodBase method in Methods(type))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException)
            {
                // What cannot be compiled ahead is compiled when it is first called, as it would have been.
            }
        }
        return compiled;
    }

    private static IEnumerable<MethodBase> Methods(Type type)
    {
        foreach (MethodInfo method in type.GetMethods(Declared))
            yield return method;
        foreach (ConstructorInfo constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
            yield return constructor;
    }
}
