using System.Diagnostics.CodeAnalysis;

namespace Zelvorn.Engine;

/// <summary>A scene object or component: a reference to it can outlive it.</summary>
public interface IDestroyable
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
