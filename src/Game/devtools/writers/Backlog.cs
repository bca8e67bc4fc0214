using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace ZAssist;

/// <summary>Carries records from any thread to the main one. When nobody takes them, the oldest are dropped.</summary>
internal sealed class Backlog<T>
{
    public const int Limit = 5000;

    private readonly ConcurrentQueue<T> _queue = new();

    public bool IsEmpty => _queue.IsEmpty;

    public void Add(T _item)
    {
        _queue.Enqueue(_item);
        if (_queue.Count > Limit)
            _queue.TryDequeue(out _);
    }

    public bool TryTake([MaybeNullWhen(false)] out T _item) => _queue.TryDequeue(out _item);

    public void Clear() => _queue.Clear();
}
