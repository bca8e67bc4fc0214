using System.Globalization;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Text;

/// <summary>
/// A developer's aid that logs labels still holding untranslated Korean, or any other script without letter case.
/// </summary>
public sealed class csLabelFinder : HierarchySearch
{
    private const string PlaceholderText = "NONE";
    private const int RandomKeyLength = 12;

    /// <summary>The labels found so far.</summary>
    public int itemCount;

    public void FindHeirachyTransform(SceneObject _parent) => FindTransform(_parent);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Z) && App.IsDeveloper)
            Debug.Log("---> " + csStringUtill.GetUniqueKey(RandomKeyLength));
    }

    protected override void Inspect(SceneObject _child)
    {
        if (_child.TryGet<Label>() is not { Text: not PlaceholderText } label
            || _child.TryGet<csUILabelLanguageConvert>() is not null
            || !label.Text.Any(letter => char.GetUnicodeCategory(letter) == UnicodeCategory.OtherLetter))
            return;

        Debug.Log(_child.Name + "---->>" + label.Text);
        itemCount++;
    }
}
