/*
 * Defers a scene change: Request only records it, and repeated SwitchIfReady calls advance the
 * load until it is done, then replace the world's contents.
 */
namespace Zelvorn.Engine.Internals;

internal sealed class SceneLoader(Runtime runtime)
{
    private SceneLoad? pending;

    public string CurrentName { get; private set; } = "";
    public bool IsLoading => pending is not null;

    public SceneLoad Request(string name, int frames)
    {
        // An unknown name throws at the caller, and the current scene stays.
        runtime.Services.Get<Catalog>().Scene(name);
        // A second request replaces one still pending.
        return pending = new SceneLoad(name, frames);
    }

    public bool SwitchIfReady()
    {
        if (pending is not { IsDone: true } load)
        {
            pending?.Advance();
            return false;
        }
        // Cleared before the switch, so that a Request made while the new scene builds stays
        // pending.
        pending = null;
        Switch(load.Name);
        return true;
    }

    private void Switch(string name)
    {
        runtime.World.Unload(keepPersistent: true);
        runtime.TimedCalls.Purge();
        CurrentName = name;
        EngineLog.Info($"Scene {name}");
        EngineLog.Guard(() => runtime.World.Build(runtime.Services.Get<Catalog>().Scene(name)));
        runtime.World.StartPending();
    }
}
