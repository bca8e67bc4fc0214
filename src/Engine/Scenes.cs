namespace Zelvorn.Engine;

/// <summary>Changes the scene. Every object goes with the old one, except those kept across scenes.</summary>
public static class Scenes
{
    public static string CurrentName => Runtime.Current.SceneLoader.CurrentName;

    /// <summary>True from the request for a scene until that scene has been built.</summary>
    public static bool IsLoading => Runtime.Current.SceneLoader.IsLoading;

    /// <summary>Loads a scene, the current one included, when this frame ends. The last request of a frame wins.</summary>
    public static void Load(string name) => Runtime.Current.SceneLoader.Request(name, frames: 1);

    /// <summary>Loads a scene over the next frames while the current one goes on.</summary>
    public static SceneLoad LoadInBackground(string name) => Runtime.Current.SceneLoader.Request(name, frames: 10);
}
