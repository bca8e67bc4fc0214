using System;
using System.Collections.Generic;
using ZAssist;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Content.Developer;

/// <summary>The scenes that only <c>--scene</c> opens, and the console that <c>--developer</c> turns on.</summary>
public static class DeveloperContent
{
    /// <summary>The scenes of the samples and test components. A launch into one of them keeps off the player's data.</summary>
    public static IReadOnlyDictionary<string, Action<Workbench>> TestScenes { get; } = new Dictionary<string, Action<Workbench>>
    {
        ["SceneTestNumbers"] = ComponentScenes.Numbers,
        ["SceneTestTimer"] = ComponentScenes.Timer,
        ["SceneTestEncoding"] = ComponentScenes.Encoding,
        ["SceneTestPanel"] = ComponentScenes.Panel,
        ["SceneTestWeapons"] = WeaponScene.Build,
        ["SceneSampleLibrary"] = ServiceScenes.Library,
        ["SceneSamplePermissions"] = ServiceScenes.Permissions,
        ["SceneTestServices"] = ServiceScenes.Services,
        ["SceneTestRestore"] = ServiceScenes.Restore,
        ["SceneTestPermission"] = ServiceScenes.PermissionHook,
        ["SceneTestCipher"] = ServiceScenes.Cipher,
    };

    /// <summary>Every scene of the developers', which a player cannot open.</summary>
    public static IReadOnlySet<string> Scenes { get; } =
        new HashSet<string>([KitScene.Name, ConsoleExampleScene.Name, .. TestScenes.Keys]);

    public static void Register(Catalog catalog)
    {
        catalog.AtLaunch = () =>
        {
            if (App.IsDeveloper)
                Debug.TurnOnConsole();
        };
        catalog.AddScene(KitScene.Name, KitScene.Build);
        ConsoleExampleScene.Register(catalog);
        foreach ((string name, Action<Workbench> fill) in TestScenes)
            catalog.AddScene(name, () => fill(new Workbench(name)));
    }
}
