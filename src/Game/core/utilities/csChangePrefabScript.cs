using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Core.Utilities;

/// <summary>A developer's aid that logs objects moved by their own animator, which fights any code that places them.</summary>
public sealed class csChangePrefabScript : HierarchySearch
{
    private const string Prefix = "child name : ";

    /// <summary>Like <see cref="HierarchySearch.FindTransform"/>, but a direct child is logged with its parent's name.</summary>
    public void FindHeirachyTransform(SceneObject _parent)
    {
        foreach (SceneObject child in _parent.Children)
        {
            FindTransform(child);
            if (HasRootMotion(child))
                Debug.Log($"{Prefix}{child.Name}  {_parent.Name}");
        }
    }

    public void FindHeirachyTransformChange(SceneObject _parent) => FindHeirachyTransform(_parent);

    protected override void OnStart() => hierarchyContainer.ForEach(FindHeirachyTransform);

    protected override void Inspect(SceneObject _child)
    {
        if (HasRootMotion(_child))
            Debug.Log(Prefix + _child.Name);
    }

    private static bool HasRootMotion(SceneObject _object) => _object.TryGet<Animator>() is { HasRootMotion: true };
}
