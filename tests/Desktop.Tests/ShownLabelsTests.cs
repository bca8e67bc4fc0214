using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Tour;

namespace Zelvorn.Desktop.Tests;

public class ShownLabelsTests
{
    [Theory]
    [InlineData("Stage EMPTY", "missing text")]
    [InlineData("language_key_12", "raw key")]
    [InlineData("+[VALUE]%", "placeholder")]
    [InlineData("😀", "glyph")]
    [InlineData("Far too many words for so small a box to hold at a readable size", "does not fit")]
    public void The_tour_reports_a_bad_label_while_it_is_shown(string text, string problem)
    {
        using var game = new HeadlessGame();
        Label label = new SceneObject("Sign").Add<Label>(made => (made.Text, made.Box) = ("Stage 12", (160, 30)));
        Assert.Empty(ShownLabels.Problems());

        label.Text = text;
        Assert.Contains(problem, Assert.Single(ShownLabels.Problems()));

        label.Owner.SetActive(false);
        Assert.Empty(ShownLabels.Problems());
    }
}
