using System;
using Zelvorn.Engine.Internals;

namespace Zelvorn.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. It is created and enabled as soon as its object is active (in a template:
/// once all links are set), started once before its first update, and updated while it runs. An exception ends only
/// the callback that threw it.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool isCreated;
    private bool isRetired;

    public SceneObject Owner { get; internal init; } = null!;

    /// <summary>The component's own switch; see also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // While Add is still configuring it, the first callback has to wait.
            if (isCreated)
                Synchronize();
        }
    } = true;

    /// <summary>True while it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Components that wait to start together do so in rising order, then in the order they were enabled.</summary>
    public int StartOrder { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Callback ListedFor { get; set; }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }

    /// <summary>On deactivation, and before it is destroyed, its scene unloaded or the application quit.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
    protected virtual void OnPause(bool isPaused) { }
    protected virtual void OnFocus(bool hasFocus) { }
    protected virtual void OnQuit() { }

    /// <summary>The back key. One press reaches only the topmost running component that overrides this.</summary>
    protected virtual void OnBack() { }

    /// <summary>Brings the callbacks in line with the switches of the component and its object.</summary>
    internal void Synchronize()
    {
        if (Owner.IsBeingBuilt)
            return;
        if (!isCreated && !isRetired && Owner.IsActiveInScene)
        {
            isCreated = true;
            Call(Callback.Create);
        }
        if (!Owner.IsActiveInScene || isRetired)
            StopAllRoutines();

        bool shouldRun = Enabled && Owner.IsActiveInScene && !isRetired;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Owner.World.Enlist(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    /// <summary>Disables it for good.</summary>
    internal void Retire()
    {
        isRetired = true;
        Synchronize();
    }

    internal void NotifyDestroyed()
    {
        if (isCreated && !IsDestroyed)
            Call(Callback.Destroy);
        CancelAllCalls();
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.FocusGained or Callback.FocusLost: OnFocus(callback == Callback.FocusGained); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Back: OnBack(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
