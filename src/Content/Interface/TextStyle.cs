/*
 * Pairs a font size and a colour with an outline switch, which Kit.Label copies onto a label as it
 * is built. The presets are shared, so Sized and In return altered copies instead of changing
 * them: Title.Sized(30) is white and outlined like Title, while Title itself stays at 36.
 */
using Zelvorn.Engine;

namespace Zelvorn.Content.Interface;

/// <summary>How a label looks. Ink styles go on parchment; outlined ones on buttons, wood and the field.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false)
{
    public static readonly TextStyle Heading = new(32, Palette.Ink);
    public static readonly TextStyle Name = new(26, Palette.Ink);
    public static readonly TextStyle Body = new(24, Palette.Ink);
    public static readonly TextStyle Note = new(20, Color.Rgb(0x7A4E2D));
    public static readonly TextStyle Gain = new(20, Palette.DarkGreen);

    public static readonly TextStyle Huge = new(72, Color.White, IsOutlined: true);
    public static readonly TextStyle Title = new(36, Color.White, IsOutlined: true);
    public static readonly TextStyle Action = new(26, Color.White, IsOutlined: true);
    public static readonly TextStyle Small = new(19, Color.White, IsOutlined: true);
    public static readonly TextStyle Reward = new(26, Palette.Gold, IsOutlined: true);

    public TextStyle Sized(float size) => this with { Size = size };
    public TextStyle In(Color color) => this with { Color = color };
}
