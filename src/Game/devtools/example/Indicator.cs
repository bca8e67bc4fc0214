using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace ZAssist;

/// <summary>Shows the example's lives.</summary>
public sealed class Indicator : Component
{
    public Label text = null!;
    public Label shadowText = null!;

    protected override void OnFixedUpdate() => shadowText.Text = text.Text = "x " + GameManager.instance.Life.ToText();
}
