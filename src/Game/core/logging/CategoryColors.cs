using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>The colours of the default categories in the viewer, which the console's skin shares.</summary>
public static class CategoryColors
{
    public static readonly Color Plain = Color.Rgb(0xDADDE2);
    public static readonly Color Warning = Color.Rgb(0xFFD54A);
    public static readonly Color SelectedGreen = Color.Rgb(0x4E9A3F);
}
