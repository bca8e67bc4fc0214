using System;
using Zelvorn.Content.Developer;
using Zelvorn.Engine;

namespace Zelvorn.Content;

/// <summary>Every scene and template of the game. Each area registers its own.</summary>
public static class ContentCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        catalog.AddScene(KitScene.Name, KitScene.Build);
        ConsoleExampleScene.Register(catalog);
        return catalog;
    }

    /// <summary>Registers a template where the game's template loader looks for it.</summary>
    public static void Add(this Catalog catalog, string folder, string name, Func<SceneObject> build) =>
        catalog.AddTemplate($"Prefabs/{folder}/{name}", build);
}
