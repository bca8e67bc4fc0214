using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>The base of the developer's aids that walk scene objects and templates and log what they find.</summary>
public abstract class HierarchySearch : Component
{
    /// <summary>Notes whose keys are logged after a search of the templates.</summary>
    public readonly Dictionary<string, string> container = [];

    public List<SceneObject> hierarchyContainer = [];

    /// <summary>Inspects everything below an object, children before their parents.</summary>
    public void FindTransform(SceneObject _parent)
    {
        foreach (SceneObject child in _parent.Children)
        {
            FindTransform(child);
            Inspect(child);
        }
    }

    /// <summary>Searches every template under a path. The findings are log lines; the list is always empty.</summary>
    public List<SceneObject> LoadPrefabsContaining(string _path)
    {
        foreach (string template in Templates.PathsUnder(_path))
        {
            SceneObject sample = Templates.CreateInactive(template);
            FindTransform(sample);
            sample.Destroy();
        }
        foreach (string key in container.Keys)
            Debug.Log(key);
        return [];
    }

    protected abstract void Inspect(SceneObject _child);
}
