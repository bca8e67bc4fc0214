namespace Zelvorn.Engine;

/// <summary>
/// What would otherwise be a mutable static: one value per launch of the game, so that nothing survives a relaunch and
/// tests can run side by side. A destroyed object or component in it counts as absent.
/// </summary>
/// <example><code>
/// private static readonly PerRun&lt;Hub&gt; _instance = new();
/// public static Hub GetInstance() => _instance.Value ??= Create();
/// </code></example>
public sealed class PerRun<T>
{
    public T? Value
    {
        get => Runtime.Current.Statics.TryGetValue(this, out object? value) && value is not IDestroyable { IsDestroyed: true }
            ? (T?)value
            : default;
        set => Runtime.Current.Statics[this] = value;
    }
}
