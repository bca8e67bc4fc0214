using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Content.Interface;

public static partial class Kit
{
    private const float OutlineShare = 0.115f;

    /// <summary>
    /// A label for game code to fill. It shrinks to fit its width and number of lines. <paramref name="at"/> is its left
    /// edge, middle or right edge, as it is aligned; a width of 0 grows with the text.
    /// </summary>
    public static Label Label(
        this SceneObject parent, TextStyle style, Vec2 at, float width, Align align = Align.Center, int lines = 1) =>
        parent.Group("Label", at).Add<Label>(label =>
        {
            (label.FontSize, label.Color, label.Align) = (style.Size, style.Color, align);
            (label.Outline, label.OutlineColor) = (style.IsOutlined ? OutlineShare : 0, Palette.Ink);
            label.Box = width > 0 ? new Vec2(width, lines * style.Size * TextLayout.LineHeight + 1) : Vec2.Zero;
        });

    /// <summary>A label that shows the text of a language key.</summary>
    public static Label Caption(
        this SceneObject parent, string key, TextStyle style, Vec2 at, float width, Align align = Align.Center, int lines = 1) =>
        parent.Label(style, at, width, align, lines).Translated(key);

    public static Label Translated(this Label label, string key)
    {
        if (key.Length > 0)
            label.Owner.Add<csUILabelLanguageConvert>(convert => convert.mCurrentKey = key);
        return label;
    }

    /// <summary>Gives a label a text that is the same in every language.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>An icon with an amount to its right. <paramref name="at"/> is the icon's middle.</summary>
    public static (Sprite Icon, Label Label) Amount(this SceneObject parent, string icon, TextStyle style, Vec2 at, float width)
    {
        float iconSize = style.Size * 1.35f;
        SceneObject group = parent.Group("Amount", at);
        return (group.Icon(icon, Vec2.Zero, iconSize), group.Label(style, (iconSize / 2 + 6, 0), width, Align.Left));
    }

    /// <summary>A dark pill with an icon on its left end and an amount, as in the header.</summary>
    public static (Sprite Icon, Label Label) Counter(this SceneObject parent, string icon, Vec2 at, float width = 210)
    {
        SceneObject pill = parent.Panel(Skin.Dark, at, (width, 46)).Named("Counter").Owner;
        return (pill.Icon(icon, (20 - width / 2, 0), 52),
            pill.Label(TextStyle.Action, (width / 2 - 16, 0), width - 68, Align.Right));
    }

    public static TextInput TextField(
        this SceneObject parent, string name, string hintKey, Vec2 at, float width, int maxLength = 32)
    {
        SceneObject field = parent.Panel(Skin.Dark, at, (width, 58)).Named(name).Owner;
        field.Touchable((width, 58));
        Vec2 start = (18 - width / 2, 0);
        return field.Add<TextInput>(input =>
        {
            input.MaxLength = maxLength;
            input.Hint =
                field.Caption(hintKey, TextStyle.Note.In(Palette.Parchment.WithAlpha(0.5f)), start, width - 36, Align.Left).Owner;
            input.Label = field.Label(TextStyle.Body.In(Color.White), start, width - 40, Align.Left);
            input.Caret = field.Fill(Palette.Gold, start, (3, 30)).Owner.Hidden();
        });
    }
}
