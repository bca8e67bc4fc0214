using Zelvorn.Engine;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Names;

// Shorthand for the template loader.
public static partial class Prefabs
{
    public static SceneObject Create(string _name, string _folder) =>
        csGameObjectManager.GetInstance().GetGameObjectFromPrefabString(_name, _folder);

    /// <summary>Creates the template and gives the component on its root.</summary>
    public static T Create<T>(string _name, string _folder) where T : class => Create(_name, _folder).Get<T>();
}
