using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Engine;

/// <summary>Creates objects from the templates of the <see cref="Catalog"/>.</summary>
public static class Templates
{
    /// <summary>A new object at the scene's root, named after the last part of its path. An unknown path throws.</summary>
    public static SceneObject Create(string path)
    {
        Func<SceneObject> build = App.Service<Catalog>().Template(path);
        return Build(() =>
        {
            SceneObject root = build();
            root.Name = path[(path.LastIndexOf('/') + 1)..];
            return root;
        });
    }

    /// <summary>Like <see cref="Create"/>, but inactive, so that none of its components has woken.</summary>
    public static SceneObject CreateInactive(string path) => Build(() =>
    {
        SceneObject root = Create(path);
        root.SetActive(false);
        return root;
    });

    /// <summary>Runs a builder. Its components get their first callbacks only afterwards, when all links are set.</summary>
    public static SceneObject Build(Func<SceneObject> build)
    {
        SceneObject? root = null;
        Runtime.Current.World.Build(() => root = build());
        return root!;
    }

    public static IEnumerable<string> PathsUnder(string prefix) =>
        App.Service<Catalog>().TemplatePaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
}
