using Zelvorn.Engine;

namespace Zelvorn.Content.Interface;

/// <summary>The game's colours. Green means you can, grey you cannot, blue is a boost, red is danger.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2B1D1A);
    public static readonly Color DarkWood = Color.Rgb(0x43291A);
    public static readonly Color Wood = Color.Rgb(0x8A5A36);
    public static readonly Color Parchment = Color.Rgb(0xF7EAD0);
    public static readonly Color Gold = Color.Rgb(0xFFD54A);
    public static readonly Color Amber = Color.Rgb(0xF2A516);
    public static readonly Color Green = Color.Rgb(0x6CC24A);
    public static readonly Color DarkGreen = Color.Rgb(0x2F7A2A);
    public static readonly Color Blue = Color.Rgb(0x4AA3DF);
    public static readonly Color Red = Color.Rgb(0xE2483D);
    public static readonly Color DarkRed = Color.Rgb(0xA92F35);
    public static readonly Color Purple = Color.Rgb(0x8E62C9);

    /// <summary>Laid over whatever is locked or lies behind a popup.</summary>
    public static readonly Color Shade = Color.Rgba(0x1A0F0AA6);
}
