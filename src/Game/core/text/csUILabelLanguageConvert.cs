using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Core.Text;

/// <summary>Puts a key's text into the label on its object, once, when it starts.</summary>
public sealed class csUILabelLanguageConvert : Component
{
    public string mCurrentKey = "";

    /// <summary>The key meant for builds for iOS; none of them reads it.</summary>
    public string mCurrentIOS = "";

    protected override void OnStart()
    {
        if (mCurrentKey != "" && Owner.TryGet<Label>() is { } label)
            label.Text = LO.String(mCurrentKey);
    }
}
