using Zelvorn.Engine;
using Zelvorn.Game.Core.Utilities;

namespace ZAssist;

/// <summary>The templates of the console's example scene, in which the screen is 200 units high.</summary>
public static class ExampleTemplates
{
    public const string Folder = "ZAssist";
    public const string Map = "Map";
    public const string Slime = "Slime";
    public const string FireBall = "FileBall";

    internal static SceneObject Create(string _name, SceneObject _parent) =>
        csGameObjectManager.GetInstance().GetGameObjectFromPrefabString(_name, Folder).AttachTo(_parent);
}
