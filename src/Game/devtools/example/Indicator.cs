/*
 * Writes the life count, "x 3" at the start, into a label and its shadow at each fixed step, so
 * that a change made by command or by field shows at the next one.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace ZAssist;

/// <summary>Shows the example's lives.</summary>
public sealed class Indicator : Component
{
    internal static readonly ZDeclaration Declared = ZDeclaration.Of<Indicator>()
        .Field(nameof(text), indicator => indicator.text)
        .Field(nameof(shadowText), indicator => indicator.shadowText);

    public Label text = null!;
    public Label shadowText = null!;

    protected override void OnFixedUpdate() => shadowText.Text = text.Text = "x " + GameManager.instance.Life.ToText();
}
