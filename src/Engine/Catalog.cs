using System;
using System.Collections.Generic;

namespace Zelvorn.Engine;

/// <summary>Every scene and object template, by name. Content fills it; game code only knows the names.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> templates = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    /// <summary>Runs before the first scene is built, whichever that is.</summary>
    public Action? AtLaunch { get; set; }

    /// <summary>Registers the builder that creates a scene's objects.</summary>
    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>Registers the builder that creates a template's objects and returns their root.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    internal Action Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    internal Func<SceneObject> Template(string path) =>
        templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
