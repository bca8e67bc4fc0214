/*
 * Works out by reflection which optional callbacks a component's type overrides, and caches the
 * answer for each type as a set of flags.
 */
using System;
using System.Collections.Concurrent;
using System.Linq;
using System.Reflection;

namespace Zelvorn.Engine.Internals;

[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    FocusGained = 1 << 10,
    FocusLost = 1 << 11,
    Quit = 1 << 12,
    Back = 1 << 13,
}

/// <summary>Knows which callbacks a type overrides, so that thousands of idle components cost nothing a frame.</summary>
internal static class Overrides
{
    /// <summary>
    /// Looked up as "On" plus the name, so each must match a non-public method without parameters
    /// on Component; a missing one throws.
    /// </summary>
    private static readonly Callback[] Optional =
        [Callback.Start, Callback.FixedUpdate, Callback.Update, Callback.LateUpdate, Callback.Back];

    private static readonly ConcurrentDictionary<Type, Callback> Known = new();

    public static Callback Of(Component component) => Known.GetOrAdd(component.GetType(), Inspect);

    /// <summary>
    /// A method that nobody overrode is still declared by Component. A type that overrides OnUpdate
    /// and OnBack gives 16 | 8192 = 8208.
    /// </summary>
    private static Callback Inspect(Type type) => Optional
        .Where(callback => type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Component))
        .Aggregate(Callback.None, (all, callback) => all | callback);
}
