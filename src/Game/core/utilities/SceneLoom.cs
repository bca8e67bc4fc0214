using System;
using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>Lets other threads hand work to the main thread, which runs it in its next frame, in order.</summary>
public sealed class SceneLoom : Component
{
    private static readonly PerRun<SceneLoom> _instance = new();

    private readonly NullLoom _nullLoom = new();
    private LoomDispatcher? _loom;

    public interface ILoom
    {
        void QueueOnMainThread(Action _action);
    }

    /// <summary>Take this on the main thread; it may then be used from any.</summary>
    public ILoom Loom => (ILoom?)_loom ?? _nullLoom;

    public static SceneLoom GetInstance() => _instance.GetOrCreate("MainThreadManager", static loom => loom.CustomInit());

    public void CustomInit() => _loom = new LoomDispatcher();

    protected override void OnUpdate() => _loom?.RunQueued();

    public sealed class LoomDispatcher : ILoom
    {
        private readonly List<Action> actions = [];

        public void QueueOnMainThread(Action _action)
        {
            lock (actions)
                actions.Add(_action);
        }

        internal void RunQueued()
        {
            Action[] queued;
            lock (actions)
            {
                queued = actions.ToArray();
                actions.Clear();
            }
            foreach (Action action in queued)
                EngineLog.Guard(action);
        }
    }

    /// <summary>Drops whatever it is given.</summary>
    public sealed class NullLoom : ILoom
    {
        public void QueueOnMainThread(Action _action) { }
    }
}
