using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Leaves only the controls of one tutorial step touchable, and points at them.</summary>
public sealed class csTutorialController : Component
{
    public readonly Dictionary<string, string> container = [];

    /// <summary>The roots under which controls are switched.</summary>
    public readonly List<SceneObject> hierarchyContainer = [];

    public SceneObject mPopupContainer = null!;
    public int mTutorialIndex;
    public SceneObject mTutoPointObject = null!;

    /// <summary>The highlighter, or null outside the battle scene.</summary>
    public static csTutorialController? GetTutorialController() =>
        SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csTutorialController>();

    public static void TutorialDoneIndex(int _index) { }

    public void RefreshState() => hierarchyContainer.ForEach(RefreshBelow);

    private void RefreshBelow(SceneObject _parent)
    {
        foreach (SceneObject child in _parent.Children)
        {
            RefreshBelow(child);
            if (child.TryGet<BoxCollider>() is not { } collider)
                continue;
            collider.Enabled = child.TryGet<csTutorialItem>()?.mIndex == mTutorialIndex;
            if (collider.Enabled)
                mTutoPointObject.Position = child.Position;
        }
    }
}
