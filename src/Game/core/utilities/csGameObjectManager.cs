using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>Turns a template's name into a new scene object. Placing and setting it up is the caller's work.</summary>
public sealed class csGameObjectManager
{
    public const string mPrefabPath = "Prefabs/";
    public const string mParticlePath = "Particles/";

    // It holds no state, so every launch may share it.
    private static readonly csGameObjectManager _instance = new();

    private csGameObjectManager() { }

    public static csGameObjectManager GetInstance() => _instance;

    /// <summary>The path under which content registers a template.</summary>
    public static string PathOf(string _prefabName, string _dirName) =>
        _dirName == "" ? mPrefabPath + _prefabName : $"{mPrefabPath}{_dirName}/{_prefabName}";

    /// <param name="_dirName">One of <see cref="PrefabFolders"/>, or empty. An unknown template throws, naming its path.</param>
    public SceneObject GetGameObjectFromPrefabString(string _prefabName, string _dirName) =>
        Templates.Create(PathOf(_prefabName, _dirName));

    public SceneObject GetParticleFromParticleName(string _particleName) => Templates.Create(mParticlePath + _particleName);

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? GetChildObjectFromObjectString(SceneObject _gameObject, string _childName) =>
        _gameObject.FindChild(_childName);
}
