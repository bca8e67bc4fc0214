/*
 * Enters the opening scenes in the catalog under their names, passing the builders themselves, so
 * that registering builds nothing.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Startup;

/// <summary>The scenes that lead to the battle.</summary>
public static class StartupScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Intro, IntroScene.Build);
        // The splash is added as a prefab because it is an object put into a scene, not a scene.
        catalog.Add(PrefabFolders.Etc, Prefabs.IntroMovie, IntroScene.Splash);
        catalog.AddScene(SceneNames.Title, TitleScene.Build);
        catalog.AddScene(SceneNames.Story, StoryScene.Build);
        catalog.AddScene(SceneNames.Loading, LoadingScene.Build);
        catalog.AddScene(SceneNames.LoadingTarget, TitleScene.Build);
    }
}
