using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

/// <summary>
/// What a host provides, by type. The engine itself needs <see cref="LaunchOptions"/>, <see cref="Catalog"/>,
/// <see cref="ResourceFolder"/>, <see cref="ILogSink"/>, <see cref="IAudioOutput"/>, <see cref="ITextMetrics"/>,
/// <see cref="IDevice"/>, <see cref="IClipboard"/>, <see cref="TimeProvider"/>, <see cref="Random"/> and
/// <see cref="System.Net.Http.HttpClient"/>; the game may ask for more.
/// </summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> provided = [];

    /// <summary>Provides a service, in place of any earlier one of that type.</summary>
    public Services Set<T>(T service) where T : class
    {
        provided[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class => (T?)provided.GetValueOrDefault(typeof(T));
}
